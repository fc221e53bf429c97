/*
 * Holds the shown state of a badge and fades whichever renderer it has, an image or a world
 * sprite. Sources call ChangeSignState, which reaches EnableSign or DisableSign only on a real
 * change; derived badges can extend those two, and bind themselves to a source when enabled.
 */
namespace Hosedown.Game.UI.Badges;

/// <summary>A badge: a small mark that fades in and out as its source decides.</summary>
public abstract class SignMarker : Component
{
    private const float FadeSeconds = 0.25f;

    private Image? _image;
    private SpriteRenderer? _sprite;

    /// <summary>The mark in the interface; none if it is a sprite of the world.</summary>
    public Image? SignImage { get => _image; init => _image = value; }

    /// <summary>Whether the mark is shown.</summary>
    public bool IsEnabled { get; private set; }

    protected SignSystem Signs { get; private set; } = null!;
    protected virtual float FadeInSeconds => FadeSeconds;

    /// <summary>
    /// Has to run before the badge is enabled, because derived badges use Signs to bind themselves.
    /// </summary>
    public void InjectDependencies(SignSystem signs) => Signs = signs;

    public void BindRenderer(Image image) => (_image, _sprite) = (image, null);

    public void BindRenderer(SpriteRenderer sprite) => (_image, _sprite) = (null, sprite);

    /// <summary>
    /// Sources repeat their decision on every refresh; ignoring an unchanged one keeps a running
    /// fade from restarting.
    /// </summary>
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

    /// <summary>
    /// An instant change sets the alpha directly, so a new badge starts hidden.
    /// </summary>
    protected override void OnCreated() => DisableSign(instant: true);

    protected virtual void EnableSign()
    {
        IsEnabled = true;
        Fade(1f, FadeInSeconds);
    }

    protected virtual void DisableSign(bool instant)
    {
        IsEnabled = false;
        Fade(0f, instant ? 0f : FadeSeconds);
    }

    private void Fade(float alpha, float seconds)
    {
        // Ends the opposite fade, which would otherwise go on changing the same alpha.
        _image?.KillTweens();
        _sprite?.KillTweens();
        if (seconds > 0f)
        {
            _image?.FadeTo(alpha, seconds);
            _sprite?.FadeTo(alpha, seconds);
        }
        else
        {
            _image?.Alpha = alpha;
            _sprite?.Alpha = alpha;
        }
    }
}
