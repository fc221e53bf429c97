namespace Hosedown.Game.UI.Widgets;

/// <summary>Greys a button while it is not interactable.</summary>
public sealed class ButtonFeedback : Component
{
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.74f);

    private bool _looksInteractable = true;

    public required Button Button { get; init; }

    /// <summary>Everything that is seen of the button.</summary>
    public required UiGroup Look { get; init; }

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
