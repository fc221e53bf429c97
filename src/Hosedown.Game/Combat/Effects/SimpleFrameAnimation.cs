namespace Hosedown.Game.Combat.Effects;

/// <summary>A flip-book that can be awaited. Each frame is shown after one delay, the first too.</summary>
public class SimpleFrameAnimation : Component
{
    public required SpriteRenderer CurrentSprite { get; init; }
    public required IReadOnlyList<Sprite> SpriteOrder { get; init; }

    /// <summary>In milliseconds.</summary>
    public required int FrameDelay { get; init; }

    public virtual async Task PlayAnimation()
    {
        foreach (var frame in SpriteOrder)
        {
            await Delay(FrameDelay / 1000f);
            CurrentSprite.Sprite = frame;
        }
    }

    public virtual Task PlayAnimation(SceneObject point, Vector2 dir)
    {
        Position = point.Position;
        PlayAnimation().Forget();
        return Task.CompletedTask;
    }

    protected async Task PlayAndDestroy()
    {
        await PlayAnimation();
        Owner.Destroy();
    }
}
