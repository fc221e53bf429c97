namespace Hosedown.Game.UI.Widgets;

/// <summary>How far, how fast and how springily a button changes size under the pointer.</summary>
public sealed record ButtonAnimationScalingOptions
{
    public float AnimationSpeed { get; init; } = 0.2f;
    public float ScalingIntensity { get; init; } = 0.1f;
    public Ease AnimationEase { get; init; } = Ease.OutBack;
    public bool AddBounceEffect { get; init; }

    /// <summary>The share of the time that goes to the bounce.</summary>
    public float BounceBalance { get; init; } = 0.2f;

    public bool IsExpanding { get; init; }
}

/// <summary>Dips a button while it is pressed. It runs on real time, so that it also answers while the game is paused.</summary>
public sealed class AdditionalButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    private Vector2 _defaultScale;

    /// <summary>What is scaled: the button's picture.</summary>
    public required SceneObject Target { get; init; }

    public ButtonAnimationScalingOptions Options { get; init; } = new();

    private float PressFactor => 1f + (Options.ScalingIntensity * (Options.IsExpanding ? 1f : -1f));
    private float BounceFactor => 1f + ((1f - PressFactor) / 2f);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Owner.Find<Control>() is not { Answers: false })
        {
            ScaleTo(PressFactor, bounce: PressFactor * BounceFactor);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1f, bounce: 2f - BounceFactor);

    public void KillTween() => Target.KillTweens();

    protected override void OnCreated() => _defaultScale = Target.LocalScale;

    private void ScaleTo(float factor, float bounce)
    {
        var bounceSeconds = Options.AddBounceEffect ? Options.BounceBalance * Options.AnimationSpeed : 0f;
        KillTween();
        var steps = Target.StartSequence()
            .Append(Target.ScaleTo(_defaultScale * factor, Options.AnimationSpeed - bounceSeconds).Eased(Options.AnimationEase));
        if (Options.AddBounceEffect)
        {
            steps.Append(Target.ScaleTo(_defaultScale * bounce, bounceSeconds / 2f));
            steps.Append(Target.ScaleTo(_defaultScale * factor, bounceSeconds / 2f));
        }

        steps.Unscaled();
    }
}
