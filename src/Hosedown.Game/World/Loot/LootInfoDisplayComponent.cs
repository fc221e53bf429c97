/*
 * Initialize stores the configs and subscribes to ApplyLootSignal. Each signal then goes into a
 * queue, which a single routine empties by spawning a label and waiting, so loot collected at the
 * same moment appears as a sequence.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Resources;
using ZMK.SignalBus;

namespace Hosedown.Game.World.Loot;

/// <summary>Shows what the player picks up, one label after another.</summary>
public sealed class LootInfoDisplayComponent : Component
{
    private readonly Queue<ApplyLootSignal> _cachedSignals = [];
    private WeaponsConfig _weaponsConfig = null!;
    private ResourcesConfig _resourcesConfig = null!;
    private Routine? _showing;

    public required Template<LootInfoLabel> LabelPrefab { get; init; }
    public required SceneObject LabelAnchor { get; init; }
    public required LootLabelMotion Motion { get; init; }
    public float QueueDelay { get; init; } = 0.3f;

    public void Initialize(ISignalBusService signalBus, WeaponsConfig weaponsConfig, ResourcesConfig resourcesConfig)
    {
        (_weaponsConfig, _resourcesConfig) = (weaponsConfig, resourcesConfig);
        signalBus.Subscribe<ApplyLootSignal>(this, ShowLootInfoLabel);
    }

    private void ShowLootInfoLabel(ApplyLootSignal signal)
    {
        // Signals that arrive while the component is not running are dropped, not kept for later.
        if (!IsRunning)
        {
            return;
        }

        _cachedSignals.Enqueue(signal);
        // A routine that is still running will reach the new signal in its own loop; starting a
        // second one would break the spacing between labels.
        if (_showing is not { IsRunning: true })
        {
            _showing = StartRoutine(SpawnLabelsFromQueue());
        }
    }

    private IEnumerable<Wait> SpawnLabelsFromQueue()
    {
        while (_cachedSignals.TryDequeue(out var signal))
        {
            App.Instantiate(LabelPrefab, LabelAnchor).ShowLootInfoLabel(NameTermOf(signal), signal.Amount, Motion);
            // The wait follows the last label too. With the default 0.3, three signals at once
            // appear about 0.3 seconds apart, and one that comes during the final wait is held
            // until it ends.
            yield return Wait.Seconds(QueueDelay);
        }
    }

    private string NameTermOf(ApplyLootSignal signal) => signal.LootType switch
    {
        LootItemType.Equipment => _weaponsConfig.GetConfig(signal.EquipmentType).Name,
        LootItemType.Resources => _resourcesConfig.GetSetup(signal.ResourceType).ResourceNameKey,
        _ => throw new ArgumentOutOfRangeException(nameof(signal)),
    };
}
