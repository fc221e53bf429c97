namespace Hosedown.Game.Combat.Weapons;

/// <summary>A muzzle flash that shows its sprites in turn, one for each shot.</summary>
public sealed class ShootingSpark : Component
{
    private const float FadeSeconds = 0.1f;

    private int _spriteIndex;

    public required SpriteRenderer Renderer { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public void ShowSpark()
    {
        Break();
        Renderer.Sprite = Sprites[_spriteIndex];
        _spriteIndex = (_spriteIndex + 1) % Sprites.Count;
        Renderer.FadeTo(1f, FadeSeconds).Looped(2, LoopStyle.BackAndForth);
    }

    public void Break()
    {
        Renderer.KillTweens();
        Renderer.Alpha = 0f;
    }
}
