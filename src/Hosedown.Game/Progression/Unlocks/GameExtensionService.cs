/*
 * Puts events on top of the saved feature list, so that scene objects such as GameExtensionItem
 * can follow it.
 */
using ZMK.Data;

namespace Hosedown.Game.Progression.Unlocks;

/// <summary>Opens and closes features, and tells listeners when one really changed.</summary>
public sealed class GameExtensionService(IDataService dataService)
{
    public event Action<GameExtensionType>? OpenedGameExtension;
    public event Action<GameExtensionType>? ClosedGameExtension;

    private GameExtensionProgressModel Model => dataService.Models.Resolve<GameExtensionProgressModel>();

    public bool IsAvailable(GameExtensionType type) => Model.IsAvailable(type);

    public void OpenGameExtension(GameExtensionType type)
    {
        // Opening an open feature raises nothing. The model changes before the event, so a
        // listener that calls IsAvailable sees the new state.
        if (Model.TryOpenGameExtension(type))
        {
            OpenedGameExtension?.Invoke(type);
        }
    }

    public void CloseGameExtension(GameExtensionType type)
    {
        if (Model.TryCloseGameExtension(type))
        {
            ClosedGameExtension?.Invoke(type);
        }
    }
}
