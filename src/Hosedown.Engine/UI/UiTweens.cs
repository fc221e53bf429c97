namespace Hosedown.Engine.UI;

/// <summary>
/// Tweens of interface values. Each belongs to the element it is called on, and ends with that element's tweens.
/// </summary>
public static class UiTweens
{
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        group.ValueTo(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.ValueTo(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        graphic.ValueTo(() => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 position, float seconds) =>
        rect.ValueTo(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds);
}
