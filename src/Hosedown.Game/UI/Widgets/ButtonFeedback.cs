using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.UI.Widgets;

/// <summary>Greys a button while it is not interactable, and can sound its click.</summary>
public sealed class ButtonFeedback : Component, IPointerUpHandler, IPointerClickHandler
{
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.74f);

    private bool _looksInteractable = true;
    private bool _answeredOnRelease;

    public required Button Button { get; init; }

    /// <summary>Everything that is seen of the button.</summary>
    public required UiGroup Look { get; init; }

    public bool PlaysClick { get; set; }

    // Asked before the click, whose handler often switches the button off.
    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => _answeredOnRelease = Button.Answers;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (PlaysClick && _answeredOnRelease)
        {
            SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        }
    }

    protected override void OnLateFrame()
    {
        if (_looksInteractable != Button.Interactable)
        {
            _looksInteractable = Button.Interactable;
            Look.Tint = _looksInteractable ? Color.White : DisabledTint;
            Button.Image?.Grey = _looksInteractable ? 0f : 1f;
        }
    }
}
