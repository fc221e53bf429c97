namespace Hosedown.Engine.UI;

/// <summary>Something the player works with the pointer, anywhere on its object's graphics that catch it.</summary>
public abstract class Control : UiElement
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control is running and neither it nor a group above it is switched off.</summary>
    public bool Answers
    {
        get
        {
            var answers = Interactable && IsRunning;
            for (var above = Owner; answers && above is not null; above = above.Parent)
            {
                answers = above.Find<UiGroup>()?.Interactable ?? true;
            }

            return answers;
        }
    }
}
