namespace Hosedown.Engine.UI;

/// <summary>How much of an image shows when it is partly filled.</summary>
public enum FillStyle
{
    /// <summary>From the left. A nine-slice image shortens and keeps both its ends; any other is cut off.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a rectangle, nine-sliced if the sprite has insets; without a sprite, a plain colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the corners of a nine-slice sprite.</summary>
    public float CornerScale { get; set; } = 1f;

    public FillStyle FillStyle { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Where a band of light crosses the image, from 1 to 0; at either end it cannot be seen.</summary>
    public float ShineLocation { get; set; }
}
