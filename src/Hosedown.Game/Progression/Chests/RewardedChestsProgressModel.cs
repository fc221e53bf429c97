/*
 * Keeps one entry per slot and demands a save after each change. Initialize has to run before
 * slots are looked up, because a new model's dictionary has no keys and GetChest would throw. The
 * methods that advance a chest go through Change, which edits the stored object in place, while
 * SetPlaceData replaces the whole entry.
 */
using ZMK.Data;

namespace Hosedown.Game.Progression.Chests;

/// <summary>The saved contents of the three chest slots; null is an empty slot.</summary>
public sealed class RewardedChestsProgressModel : ProgressModel
{
    private static readonly RewardedChestPlaceType[] Places =
        [RewardedChestPlaceType.FIRST, RewardedChestPlaceType.SECOND, RewardedChestPlaceType.THIRD];

    [Saved] private Dictionary<RewardedChestPlaceType, RewardedChestsPlaceData?> _chestsData = [];
    [Saved] private bool _initialized;

    public RewardedChestsProgressModel() => SetSavingDelay(0);

    public void Initialize()
    {
        // The flag is saved too, so a later start does not wipe slots that hold chests.
        if (!_initialized)
        {
            _chestsData = Places.ToDictionary(place => place, RewardedChestsPlaceData? (_) => null);
            _initialized = true;
            DemandSave();
        }
    }

    public IReadOnlyList<RewardedChestPlaceType> GetPlaceTypes() => Places;

    /// <summary>
    /// This is the live dictionary and its chests can be modified, but a field set through it
    /// demands no save; use the methods below for changes.
    /// </summary>
    public IReadOnlyDictionary<RewardedChestPlaceType, RewardedChestsPlaceData?> GetChestData() => _chestsData;

    public void SetPlaceData(RewardedChestPlaceType place, RewardedChestsPlaceData? chest)
    {
        _chestsData[place] = chest;
        DemandSave();
    }

    public void RemovePlaceData(RewardedChestPlaceType place) => SetPlaceData(place, null);

    public void StartCountdown(RewardedChestPlaceType place, long finishTicks) => Change(place, chest =>
    {
        chest.FinishTime = finishTicks;
        chest.ChestStatus = RewardedChestStatus.COUNTDOWN;
    });

    public void SetFinishCountdown(RewardedChestPlaceType place) => Change(place, chest =>
    {
        chest.FinishCountdown = true;
        chest.ChestStatus = RewardedChestStatus.READY_TO_OPEN;
    });

    public void SetInstalled(RewardedChestPlaceType place) => Change(place, chest => chest.Installed = true);

    public void SetOpenType(RewardedChestPlaceType place, ChestOpenType openType) =>
        Change(place, chest => chest.ChestOpenType = openType);

    /// <summary>The chest of a slot that must hold one.</summary>
    public RewardedChestsPlaceData GetChest(RewardedChestPlaceType place) =>
        _chestsData[place] ?? throw new InvalidOperationException($"The chest slot {place} is empty.");

    /// <summary>
    /// A slot whose chest the game cannot use is emptied, and a slot that is missing is added empty. Whether the slots
    /// were made, if that could not be read, is whether the file holds any.
    /// </summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        if (salvage.Lost(nameof(_initialized)))
        {
            // Without any slots the flag becomes false, and Initialize will then create them.
            _initialized = _chestsData.Count > 0;
            salvage.Rebuilt($"{nameof(_initialized)} as {_initialized}, from the slots", nameof(_initialized));
        }

        // A model that was never initialized has no slots to miss, so nothing is reported as
        // rebuilt.
        if (!_initialized)
        {
            return;
        }

        // The slots stand in their order, as they were written.
        var slots = new Dictionary<RewardedChestPlaceType, RewardedChestsPlaceData?>();
        foreach (var place in Places)
        {
            // Remove fetches the chest and takes it out, so after the loop only keys outside
            // Places are left.
            if (!_chestsData.Remove(place, out var chest))
            {
                salvage.Rebuilt($"the missing slot {place}, empty");
            }
            else if (!IsUsable(chest))
            {
                // The chest cannot be null here, since IsUsable accepts an empty slot.
                salvage.LeftOut($"the {chest!.ChestType} chest in {nameof(_chestsData)}[{place}], which the game cannot use");
                chest = null;
            }

            slots[place] = chest;
        }

        // Unknown places are kept, behind the known ones. Add cannot meet a duplicate, as the
        // known keys were removed above.
        foreach (var other in _chestsData)
        {
            slots.Add(other.Key, other.Value);
        }

        _chestsData = slots;
    }

    /// <summary>
    /// A finish time outside the range of DateTime ticks could not be turned into a date; 0 passes,
    /// for a countdown not yet started.
    /// </summary>
    private static bool IsUsable(RewardedChestsPlaceData? chest) =>
        chest is null
        || (chest is { ChestType: not RewardedChestType.NONE, FinishTime: >= 0 } && chest.FinishTime <= DateTime.MaxValue.Ticks);

    private void Change(RewardedChestPlaceType place, Action<RewardedChestsPlaceData> change)
    {
        // GetChest throws on an empty slot before anything is changed or saved.
        change(GetChest(place));
        DemandSave();
    }
}
