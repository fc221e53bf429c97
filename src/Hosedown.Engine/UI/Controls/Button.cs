namespace Hosedown.Engine.UI;

/// <summary>Reports clicks.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>The button's face, for callers that tint it.</summary>
    public Image? Image { get; init; }

    /// <summary>Does what a click does, which is nothing while the button does not answer.</summary>
    public void Click()
    {
        if (Answers)
        {
            Clicked?.Invoke();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click();
}
