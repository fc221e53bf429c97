namespace Hosedown.Game.Shell.Visuals;

/// <summary>The frames of a looping picture, and the seconds that each one stays.</summary>
public sealed record ImageSwappingSetup(IReadOnlyList<Sprite> SwappingSprites, float UpdateTimer = 0.1f);

/// <summary>Shows frames in a loop, on the physics step, once it has been enabled.</summary>
public abstract class BaseSpriteSwapper : Component
{
    private float _updateNextSpriteTimer;
    private int _spriteIndex;
    private bool _isSwapping;

    public ImageSwappingSetup? Setup { get; set; }
    public bool LaunchOnStart { get; init; }

    public void SetupImageSwappingSetup(ImageSwappingSetup setup) => Setup = setup;

    public void Enable() => _isSwapping = true;

    protected abstract void ChangeSprite(Sprite next);

    protected override void OnFirstFrame() => _isSwapping |= LaunchOnStart;

    protected override void OnStep()
    {
        if (!_isSwapping || Setup is not { SwappingSprites: [_, ..] frames })
        {
            return;
        }

        if (_updateNextSpriteTimer > 0f)
        {
            _updateNextSpriteTimer -= App.Time.Delta;
            return;
        }

        _spriteIndex = _spriteIndex < frames.Count - 1 ? _spriteIndex + 1 : 0;
        _updateNextSpriteTimer = Setup.UpdateTimer;
        ChangeSprite(frames[_spriteIndex]);
    }
}

/// <summary>Loops frames on an interface image.</summary>
public sealed class ImageSpriteSwapper : BaseSpriteSwapper
{
    public required Image TargetImage { get; init; }

    protected override void ChangeSprite(Sprite next) => TargetImage.Sprite = next;
}

/// <summary>Loops frames on a sprite in the world.</summary>
public sealed class SpriteSwapper : BaseSpriteSwapper
{
    public required SpriteRenderer TargetSpriteRender { get; init; }

    protected override void ChangeSprite(Sprite next) => TargetSpriteRender.Sprite = next;
}
