/*
 * Runs a loot case from the player's approach to the last pickup. Entering the trigger sets the
 * CaseTimer counting up, leaving it makes the time run back, and the ring follows on each step.
 * When the timer finishes, the Open routine swaps the lid, rolls the table and starts one
 * ThrowOutLoot routine per roll. InjectDependencies must have run before then, since the builders
 * and the bus are needed there.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Loot;
using ZMK.SignalBus;

namespace Hosedown.Game.World.Cases;

/// <summary>
/// A box of loot that opens when the player has stood by it long enough, and throws out its contents one by one.
/// </summary>
public sealed class CaseItemView : Component, ITriggerListener
{
    private const float SecondsBetweenRolls = 0.25f;
    private const float SecondsBetweenPickups = 0.05f;

    private LootBuilder _lootBuilder = null!;
    private PotionBuilder _potionBuilder = null!;
    private ISignalBusService _signalBus = null!;
    private CaseTimer _caseTimer = null!;

    public required float OpenTime { get; init; }
    public required CaseTimerView CaseTimerView { get; init; }
    public required DropList? DropList { get; init; }

    /// <summary>How many times the table is rolled.</summary>
    public required int DropCount { get; init; }

    public required SpriteRenderer CaseTop { get; init; }
    public required SpriteRenderer CaseTopOpen { get; init; }
    public required SpriteRenderer CaseShine { get; init; }
    public bool Opened { get; private set; }

    public void InjectDependencies(LootBuilder lootBuilder, PotionBuilder potionBuilder, ISignalBusService signalBus) =>
        (_lootBuilder, _potionBuilder, _signalBus) = (lootBuilder, potionBuilder, signalBus);

    public void EnableTimerView() => CaseTimerView.Show();

    public void DisableTimerView() => CaseTimerView.Hide();

    public void OnTriggerEntered(Collider other)
    {
        // An opened case ignores new visits; its full timer would otherwise finish again at once
        // and give the loot twice.
        if (!Opened && other.Owner.Find<Player>() is not null)
        {
            _caseTimer.Activate();
            EnableTimerView();
        }
    }

    public void OnTriggerExited(Collider other) => _caseTimer.Decrease();

    protected override void OnCreated()
    {
        _caseTimer = new CaseTimer(OpenTime, App.Streams);
        _caseTimer.TimerFinished += () => StartRoutine(Open());
        _caseTimer.TimerEmpty += DisableTimerView;
        Own(_caseTimer);
        ShowLid();
    }

    /// <summary>
    /// TimerRatio is the share still to go, so it is turned round: after 1 of 4 seconds it is 0.75
    /// and the ring shows 0.25.
    /// </summary>
    protected override void OnStep() => CaseTimerView.SetProgress(1f - _caseTimer.TimerRatio);

    private void ShowLid()
    {
        CaseTop.Owner.SetActive(!Opened);
        CaseTopOpen.Owner.SetActive(Opened);
        CaseShine.Owner.SetActive(Opened);
    }

    private IEnumerable<Wait> Open()
    {
        // Must be set before ShowLid, which reads it.
        Opened = true;
        DisableTimerView();
        ShowLid();
        SoundPlayer.Instance.PlaySoundByType(SoundType.LOOT_OPEN);
        if (DropList is not { } table)
        {
            yield break;
        }

        for (var roll = 0; roll < DropCount; roll++)
        {
            // Runs beside this loop: 10 pickups take about 0.5 seconds, so the next roll starts
            // while they are still coming out.
            StartRoutine(ThrowOutLoot(table));
            yield return Wait.Seconds(SecondsBetweenRolls);
        }

        if (table.CanDropPotion)
        {
            // Tried once per case, after the rolls, and not once per roll.
            _potionBuilder.TryDropPotion(table, Position);
        }
    }

    private IEnumerable<Wait> ThrowOutLoot(DropList table)
    {
        // Equipment wins when the table allows both kinds.
        var entry = table.DropItems ? _lootBuilder.CreateEquipment(table, false, 0)
            : table.DropResources ? _lootBuilder.CreateResource(table)
            : null;
        // Without an entry the count is null, the comparison is false and nothing is thrown.
        for (var i = 0; i < entry?.ItemViewCount; i++)
        {
            _signalBus.DropPickup(table.ResourceItemViewPrefab, entry, Position);
            yield return Wait.Seconds(SecondsBetweenPickups);
        }
    }
}
