namespace Hosedown.Game.Combat.Effects;

/// <summary>A flip-book of smoke that stays behind where a roll began, facing its way.</summary>
public sealed class DodgeSmokeAnimation : SimpleFrameAnimation
{
    public override Task PlayAnimation(SceneObject point, Vector2 dir)
    {
        Owner.SetParent(App.Scenes.Active.Root, keepWorldPose: true);
        Position = point.Position;
        Owner.LocalScale *= new Vector2(dir.X < 0f ? -1f : 1f, 1f);
        return PlayAndDestroy();
    }
}
