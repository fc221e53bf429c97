namespace Hosedown.Game.UI.Tutorial.Guidance;

public enum TutorialButtonType
{
    NONE,
}

/// <summary>Gives the button on its object an identity that a lesson can ask for.</summary>
public sealed class TutorialButton : Component
{
    public TutorialButtonType TutorialButtonID { get; init; }

    public Button GetButton() => Owner.Get<Button>();
}
