/*
 * Recolours and shows or hides one sprite, returning the marker from each call so that calls can
 * be chained. Colour and visibility are set independently, so a colour chosen while the marker is
 * hidden is there when it is shown.
 */
namespace Hosedown.Game.Shell.Markers;

/// <summary>The ring under the enemy that the player aims at.</summary>
public sealed class TargetMarker : Component
{
    public required SpriteRenderer MarkerSprite { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color ActionColor { get; init; }

    public TargetMarker SetDefaultColor() => Paint(DefaultColor);

    public TargetMarker SetActionColor() => Paint(ActionColor);

    public TargetMarker ShowMarker() => SetShown(true);

    public TargetMarker HideMarker() => SetShown(false);

    private TargetMarker Paint(Color color)
    {
        MarkerSprite.Color = color;
        return this;
    }

    private TargetMarker SetShown(bool isShown)
    {
        MarkerSprite.Enabled = isShown;
        return this;
    }
}
