namespace Hosedown.Game.UI.Badges;

/// <summary>A badge: a small mark that fades in and out as its source decides.</summary>
public abstract class SignMarker : Component
{
    private const float FadeSeconds = 0.25f;

    public required Image SignImage { get; init; }

    /// <summary>Whether the mark is shown.</summary>
    public bool IsEnabled { get; private set; }

    protected SignSystem Signs { get; private set; } = null!;
    protected virtual float FadeInSeconds => FadeSeconds;

    public void InjectDependencies(SignSystem signs) => Signs = signs;

    public void ChangeSignState(bool shown)
    {
        if (shown && !IsEnabled)
        {
            EnableSign();
        }
        else if (!shown && IsEnabled)
        {
            DisableSign(instant: false);
        }
    }

    protected override void OnCreated() => DisableSign(instant: true);

    protected virtual void EnableSign()
    {
        IsEnabled = true;
        SignImage.KillTweens();
        SignImage.FadeTo(1f, FadeInSeconds);
    }

    protected virtual void DisableSign(bool instant)
    {
        IsEnabled = false;
        SignImage.KillTweens();
        if (instant)
        {
            SignImage.Alpha = 0f;
        }
        else
        {
            SignImage.FadeTo(0f, FadeSeconds);
        }
    }
}
