/*
 * Instantiates the current mission's prefab under this object and hands it the dot view, the
 * player service and the joystick.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Shell.Joysticks;

namespace Hosedown.Game.Progression.Missions;

/// <summary>Builds the current mission under its object.</summary>
public sealed class MissionInstallService : Component
{
    private MissionProgressService _missions = null!;

    public required ZoneMenuView ZoneMenuView { get; init; }

    public void InjectDependencies(MissionProgressService missions) => _missions = missions;

    /// <summary>
    /// Needs InjectDependencies first, since _missions is null until then; each call builds another
    /// mission.
    /// </summary>
    public void Initialize(PlayerInstallService playerInstallService, FloatingJoystick joystick) =>
        App.Instantiate(_missions.GetCurrentMissionSetup().MissionPrefab, Owner)
            .Setup(ZoneMenuView, playerInstallService, joystick);
}
