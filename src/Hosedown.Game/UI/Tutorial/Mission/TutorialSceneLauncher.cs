using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Levels;

namespace Hosedown.Game.UI.Tutorial.Mission;

/// <summary>Starts the tutorial's mission, whose rooms are part of its scene.</summary>
public sealed class TutorialSceneLauncher : MissionLauncher
{
    public required TutorialSceneController Controller { get; init; }

    protected override float SearchPeriod => 0.5f;

    protected override void OnPlayerReady(Player player) => Controller.Initialize(player);
}
