namespace Hosedown.Game.Combat.Effects;

/// <summary>A flip-book that is made for one showing.</summary>
public sealed class ShortFrameAnimation : SimpleFrameAnimation
{
    public void Play() => PlayAndDestroy().Forget();
}
