namespace Hosedown.Game.UI.Holster;

/// <summary>Fades one look of a holster slot in or out.</summary>
public sealed class HolsterSlotViewType : Component
{
    private const float FadeSeconds = 0.1f;

    public required UiGroup CanvasGroup { get; init; }

    public void Enable() => CanvasGroup.FadeTo(1f, FadeSeconds);

    public void Disable(bool instant)
    {
        if (instant)
        {
            CanvasGroup.Alpha = 0f;
        }
        else
        {
            CanvasGroup.FadeTo(0f, FadeSeconds);
        }
    }
}
