/*
 * Steps a sprite through the frames of the chosen animation. SetAnimation and PlayAnimationOnce
 * choose the setup through Start, OnStep counts the frame timer down, and ShowNextFrame changes
 * the picture and raises AnimationEnd, on which attack states time their actions. Frame number and
 * timer are shared by all animations.
 */
namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>
/// Flips through the frames of an enemy or a boss. A new animation carries on from the frame number of the last.
/// </summary>
public sealed class EnemyAnimationComponent : Component
{
    /// <summary>Absorbs rounding, so that a frame of a whole number of steps is not one step late.</summary>
    private const float TimerTolerance = 1e-4f;

    /// <summary>
    /// Taken from the renderer at each enabling and put back when a one-time animation ends.
    /// </summary>
    private Sprite? _defaultSprite;
    private EnemyAnimationSetup? _currentAnimationSetup;
    private float _updateNextSpriteTimer;
    private bool _enabled;
    private bool _once;
    private int _spriteIndex;

    /// <summary>Raised each time the last frame is shown.</summary>
    public event Action? AnimationEnd;

    public required SpriteRenderer TargetImage { get; init; }
    public required IReadOnlyList<EnemyAnimationSetup> AnimationSetups { get; init; }
    public SpriteRenderer? Shadow { get; init; }

    /// <summary>Whether the first animation starts by itself.</summary>
    public bool SetDefaultAnimation { get; init; }

    /// <summary>
    /// When set, disabling keeps the frame and the running flag, so the animation goes on after
    /// enabling.
    /// </summary>
    public bool IgnoreCancellingOnDisable { get; init; }

    /// <summary>
    /// Asking for the current type changes nothing, so callers may repeat the request without
    /// disturbing the animation.
    /// </summary>
    public void SetAnimation(EnemyAnimationType type)
    {
        if (_currentAnimationSetup?.AnimationType != type)
        {
            Start(type);
        }
    }

    public void PlayAnimationOnce(EnemyAnimationType type)
    {
        Start(type);
        _once = true;
    }

    /// <summary>
    /// Four frames of 0.1 seconds give 0.4, and a missing type gives 0. Since a new animation keeps
    /// the old frame number, its first pass can be shorter.
    /// </summary>
    public float AnimationLenght(EnemyAnimationType type) =>
        Find(type) is { } setup ? setup.UpdateTimer * setup.AnimationSprites.Count : 0f;

    /// <summary>
    /// Stops on the first frame of the current animation; if none was ever set, the picture stays
    /// as it is.
    /// </summary>
    public void CancelAnimation()
    {
        _enabled = false;
        if (_currentAnimationSetup is not null)
        {
            _spriteIndex = 0;
            TargetImage.Sprite = _currentAnimationSetup.AnimationSprites[0];
        }
    }

    public void FadeSprite(float value, float time)
    {
        TargetImage.FadeTo(value, time);
        Shadow?.FadeTo(value, time);
    }

    public void UpdateSize(float sizeMultiplier, float time)
    {
        // Ends earlier tweens first, so that two scalings don't pull against each other.
        TargetImage.Owner.KillTweens();
        TargetImage.Owner.ScaleTo(sizeMultiplier, time);
    }

    protected override void OnCreated()
    {
        foreach (var frame in AnimationSetups.SelectMany(setup => setup.AnimationSprites))
        {
            App.Art.Expect(frame);
        }
    }

    protected override void OnEnabled()
    {
        _defaultSprite = TargetImage.Sprite;
        if (SetDefaultAnimation)
        {
            SetAnimation(AnimationSetups[0].AnimationType);
        }

        // Read even when no default animation starts, so AnimationSetups must hold at least one
        // entry.
        _updateNextSpriteTimer = AnimationSetups[0].UpdateTimer;
    }

    protected override void OnDisabled()
    {
        if (!IgnoreCancellingOnDisable)
        {
            CancelAnimation();
        }
    }

    protected override void OnStep()
    {
        // The timer runs only while enabled, which Start sets after storing a setup; hence the
        // setup can't be null here.
        if (_enabled && (_updateNextSpriteTimer -= GameTime.StepLength) <= TimerTolerance)
        {
            ShowNextFrame(_currentAnimationSetup!);
        }
    }

    private void Start(EnemyAnimationType type)
    {
        // A missing type throws before the assignment, so the previous animation stays in place.
        _currentAnimationSetup = Find(type) ?? throw new ArgumentException(
            $"Trying to call non present animation with type:{type}");
        _enabled = true;
    }

    private void ShowNextFrame(EnemyAnimationSetup setup)
    {
        var lastIndex = setup.AnimationSprites.Count - 1;
        _updateNextSpriteTimer = setup.UpdateTimer;
        // With three frames the index runs 1, 2, 0. An index of 5 carried over from a longer
        // animation also falls back to 0, so it can't overrun the list.
        _spriteIndex = _spriteIndex < lastIndex ? _spriteIndex + 1 : 0;
        TargetImage.Sprite = setup.AnimationSprites[_spriteIndex];
        if (_spriteIndex < lastIndex)
        {
            return;
        }

        // Comes as the last frame appears, not when its time is up. A single-frame animation
        // raises it at every change.
        AnimationEnd?.Invoke();
        if (_once)
        {
            _enabled = false;
            TargetImage.Sprite = _defaultSprite;
        }
    }

    private EnemyAnimationSetup? Find(EnemyAnimationType type)
    {
        for (var i = 0; i < AnimationSetups.Count; i++)
        {
            if (AnimationSetups[i].AnimationType == type)
            {
                return AnimationSetups[i];
            }
        }

        return null;
    }
}
