/*
 * Stores the open features as a list and reports through its Try methods whether a call changed
 * it, which GameExtensionService uses to decide on raising events.
 */
using ZMK.Data;

namespace Hosedown.Game.Progression.Unlocks;

/// <summary>The saved features that are open, in the order they were opened.</summary>
public sealed class GameExtensionProgressModel : ProgressModel
{
    [Saved] private List<GameExtensionType> _availableGameExtensions = [];

    public GameExtensionProgressModel() => SetSavingDelay(0);

    public bool IsAvailable(GameExtensionType type) => _availableGameExtensions.Contains(type);

    public bool TryOpenGameExtension(GameExtensionType type)
    {
        // This check keeps the list free of duplicates, so a single Remove is enough to close a
        // feature.
        if (IsAvailable(type))
        {
            return false;
        }

        _availableGameExtensions.Add(type);
        DemandSave();
        return true;
    }

    public bool TryCloseGameExtension(GameExtensionType type)
    {
        if (!_availableGameExtensions.Remove(type))
        {
            return false;
        }

        DemandSave();
        return true;
    }
}
