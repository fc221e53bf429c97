namespace Hosedown.Game.Services.Consent;

/// <summary>Makes a button of the consent dialog wobble once as it is pressed and as it is let go.</summary>
public sealed class GdprButtonScaler : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedScale = 0.9f;
    private const float HalfwayScale = 0.95f;
    private const float SnapSeconds = 0.05f;
    private const float WobbleSeconds = 0.1f;

    /// <summary>What is scaled: the button's picture.</summary>
    public required SceneObject Target { get; init; }

    public void OnPointerDown(PointerEvent pointer) => SpringTo(PressedScale);

    public void OnPointerUp(PointerEvent pointer) => SpringTo(1f);

    private void SpringTo(float scale)
    {
        Target.KillTweens();
        Target.StartSequence()
            .Append(Target.ScaleTo(scale, SnapSeconds))
            .Append(Target.ScaleTo(HalfwayScale, WobbleSeconds))
            .Append(Target.ScaleTo(scale, WobbleSeconds));
    }
}
