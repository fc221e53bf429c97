/*
 * Ties a scene object's active state to one feature, reading it at creation and again whenever
 * GameExtensionService reports a change.
 */
namespace Hosedown.Game.Progression.Unlocks;

/// <summary>Shows its object exactly while a feature is open.</summary>
public sealed class GameExtensionItem : Component
{
    private GameExtensionService _extensions = null!;

    public required GameExtensionType GameExtensionType { get; init; }

    /// <summary>
    /// Must run before OnCreated, whose Refresh already reads the service.
    /// </summary>
    public void InjectDependencies(GameExtensionService extensions)
    {
        _extensions = extensions;
        extensions.OpenedGameExtension += Refresh;
        extensions.ClosedGameExtension += Refresh;
    }

    protected override void OnCreated() => Refresh(GameExtensionType);

    protected override void OnDestroyed()
    {
        _extensions.OpenedGameExtension -= Refresh;
        _extensions.ClosedGameExtension -= Refresh;
    }

    private void Refresh(GameExtensionType changed)
    {
        // The events report changes of other features too. Asking the service for the state lets
        // one handler serve both opening and closing.
        if (changed == GameExtensionType)
        {
            Owner.SetActive(_extensions.IsAvailable(changed));
        }
    }
}
