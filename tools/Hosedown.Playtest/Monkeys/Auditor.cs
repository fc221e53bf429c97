/*
 * Compares the state of the running game with what the previous check saw and throws a
 * PlaytestFailure at the first broken rule. Check is to be called again and again during a run,
 * with a frame number that never goes back, even over a restart. The wallet is judged by itself,
 * while items and screens are judged against fields that each check leaves for the next. The same
 * bookkeeping yields the frames spent on each screen.
 */
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;

namespace Hosedown.Playtest.Monkeys;

/// <summary>Fails a playtest when the wallet is overdrawn, an item is lost or doubled, or a screen cannot be left.</summary>
internal sealed class Auditor(Driver driver)
{
    /// <summary>Longer than any animation or video during which nothing can be pressed.</summary>
    private const int LongestFramesWithoutInput = 30 * GameTime.FramesPerSecond;

    /// <summary>Random taps find the way out of any dialog long before this.</summary>
    private const int LongestFramesInOneDialog = 300 * GameTime.FramesPerSecond;

    private readonly SortedDictionary<string, long> _framesByScreen = [];
    private HashSet<string> _items = [];
    /// <summary>
    /// The cards selected at the previous check. By the time an item is gone its card is gone too,
    /// so a check has to fall between selecting and recycling.
    /// </summary>
    private HashSet<string> _markedForRecycling = [];
    private string _screen = "";
    private long _screenSince;
    private long _lastCheck;
    private long _lastChanceOfInput;

    public IReadOnlyDictionary<string, long> FramesByScreen => _framesByScreen;

    public void Check(long frame)
    {
        CheckWallet();
        CheckItems();
        CheckWayOut(frame);
    }

    private void CheckWallet()
    {
        var wallet = driver.Resolve<ResourceService>();
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => wallet.GetResourceAmount(type) < 0))
        {
            throw new PlaytestFailure($"The wallet holds {wallet.GetResourceAmount(type)} {type}.");
        }
    }

    private void CheckItems()
    {
        var equipment = driver.Resolve<EquipmentService>();
        // OfType drops the nulls of empty slots.
        var worn = equipment.GetWeaponModels().Concat(equipment.GetOutfitModels()).OfType<EquipmentModel>();
        var owned = driver.Resolve<InventoryService>().GetModels().Concat(worn).Select(item => item.ID).ToList();
        if (owned.CountBy(id => id).FirstOrDefault(copies => copies.Value > 1).Key is { } doubled)
        {
            throw new PlaytestFailure($"The item {doubled} is owned twice.");
        }

        // The first check finds _items empty, so it can report nothing as lost.
        if (_items.Except(owned).Except(_markedForRecycling).FirstOrDefault() is { } lost)
        {
            throw new PlaytestFailure($"The item {lost} is gone without being recycled.");
        }

        // Replaced only after both tests pass, as the baseline for the next check.
        _items = [.. owned];
        _markedForRecycling =
            [.. driver.Eyes.All<ApartableItemView>()
                .Where(card => card.Status == ApartableItemStatus.SELECTED).Select(card => card.Model.ID)];
    }

    private void CheckWayOut(long frame)
    {
        var dialog = driver.Eyes.All<DialogView>().LastOrDefault()?.GetType().Name;
        var screen = dialog ?? driver.App.Scenes.Active.Name;
        // The whole stretch since the last check goes to the screen seen now. From 1000 to 1060
        // that is 60 frames, even if the screen opened at 1050.
        _framesByScreen[screen] = _framesByScreen.GetValueOrDefault(screen) + frame - _lastCheck;
        _lastCheck = frame;
        // A new screen restarts both limits. Screens are told apart by name, so a dialog followed
        // by another of its type counts as one stay.
        if (screen != _screen)
        {
            (_screen, _screenSince, _lastChanceOfInput) = (screen, frame, frame);
        }

        // With time stopped and no dialog open, buttons and joystick do not count as a chance of
        // input.
        var isFrozen = dialog is null && driver.App.Time.Scale == 0f;
        if (!isFrozen && (driver.Eyes.Pressable().Any() || (dialog is null && driver.Eyes.All<FloatingJoystick>().Any())))
        {
            _lastChanceOfInput = frame;
        }

        // Catches a dialog whose buttons work but never lead out. A scene may last any time, as
        // long as it takes input.
        var isTrapped = dialog is not null && frame - _screenSince > LongestFramesInOneDialog;
        if (isTrapped || frame - _lastChanceOfInput > LongestFramesWithoutInput)
        {
            throw new PlaytestFailure($"There is no way out of {screen}. On screen: {string.Join(" | ", driver.Eyes.Texts())}");
        }
    }
}
