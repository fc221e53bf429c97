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

/// <summary>A sprite in a rectangle, nine-sliced if the sprite has insets; without a sprite, nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the corners of a nine-slice sprite.</summary>
    public float CornerScale { get; set; } = 1f;

    public FillStyle FillStyle { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Where a band of light crosses the image, from 1 to 0; at either end it cannot be seen.</summary>
    public float ShineLocation { get; set; }

    /// <inheritdoc cref="Quad.Grey"/>
    public float Grey { get; set; }

    /// <inheritdoc cref="Quad.Additive"/>
    public bool Additive { get; set; }

    /// <summary>Gives the rectangle the size at which the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.Size = App.Art.InfoOf(Sprite).Size;
        }
    }

    internal override void Paint(in Brush brush)
    {
        if (Sprite is null || FillAmount <= 0f)
        {
            return;
        }

        var info = App.Art.InfoOf(Sprite);
        var quad = new Quad(Sprite, Rect.Local, Owner.DrawMatrix, Color * brush.Shade)
        {
            Clip = brush.Clip,
            Shine = ShineLocation,
            Grey = Grey,
            Additive = Additive,
            RadialFill = FillStyle == FillStyle.Radial ? FillAmount : 1f,
        };

        var shown = FillStyle switch
        {
            FillStyle.Horizontal => new Vector2(FillAmount, 1f),
            FillStyle.Vertical => new Vector2(1f, FillAmount),
            _ => Vector2.One,
        };

        if (info.Insets is not null && !KeepsAspect)
        {
            quad.Area = Cut(quad.Area, shown);
            quad.Detail = brush.Detail * CornerScale;
            brush.List.AddSliced(quad, CornerScale);
            return;
        }

        var stretch = Rect.Size / info.Size;
        stretch = KeepsAspect ? new Vector2(MathF.Min(stretch.X, stretch.Y)) : stretch;
        quad.Area = Cut(Geometry.Rect.Around(quad.Area.Center, info.Size * stretch), shown);
        quad.Source = Cut(Quad.Whole, shown);
        quad.Detail = Sprite == Sprite.White ? 1f : brush.Detail * MathF.Min(stretch.X, stretch.Y);
        brush.List.Add(quad);
    }

    protected override void OnCreated()
    {
        // A missing sprite is reported now, even if nothing ever draws it.
        if (Sprite is not null)
        {
            App.Art.InfoOf(Sprite);
        }
    }

    private static Rect Cut(Rect whole, Vector2 share) => new(whole.Min, whole.Min + (whole.Size * share));
}
