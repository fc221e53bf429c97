using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Joysticks;

namespace Hosedown.Game.Progression.Levels;

/// <summary>The base of whatever runs a mission: an ordinary one, a boss fight or the tutorial.</summary>
public abstract class AbstractStageController : Component
{
    /// <summary>Called once, right after the mission has been built and before the player exists.</summary>
    public virtual void Setup(ZoneMenuView zoneMenuView, PlayerInstallService playerInstallService, FloatingJoystick joystick) { }

    /// <summary>Bakes the paths after the next physics step, by when every wall stands in its place.</summary>
    protected async Task BakeNavigationMesh(NavigationSurface surface)
    {
        await WaitFor(Wait.Step);
        surface.Clear();
        surface.Bake();
    }
}
