namespace Hosedown.Engine.Graphics;

/// <summary>Draws a sprite with its anchor on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private SpriteInfo? _info;

    public Sprite? Sprite
    {
        get;
        set
        {
            // Frames of one file share their measurements.
            _info = field?.Name == value?.Name ? _info : null;
            field = value;
        }
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Stretches the sprite to this size in world units, nine-sliced if it has insets.</summary>
    public Vector2? Size { get; set; }

    /// <inheritdoc cref="Quad.Flash"/>
    public float Flash { get; set; }

    /// <inheritdoc cref="Quad.Grey"/>
    public float Grey { get; set; }

    /// <summary>The share of the sprite that is cut off from the right, as in a health bar.</summary>
    public float ClipRight { get; set; }

    /// <inheritdoc cref="Quad.RadialFill"/>
    public float RadialFill { get; set; } = 1f;

    /// <inheritdoc cref="Quad.Shine"/>
    public float Shine { get; set; }

    /// <summary>While set, the sprite shows only inside this mask.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>Raise this for a sprite that is shown much larger than it was drawn, to keep it sharp.</summary>
    public float Detail { get; set; } = 1f;

    /// <summary>The sprite's rectangle in the object's own space.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite is null)
            {
                return default;
            }

            var frame = (_info ??= App.Art.InfoOf(Sprite)).WorldFrame;
            return Size is { } size ? new Rect(frame.Min * size / frame.Size, frame.Max * size / frame.Size) : frame;
        }
    }

    public Rect Bounds => LocalBounds.Transformed(Flip * Owner.WorldMatrix);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f);

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0f || ClipRight >= 1f)
        {
            return;
        }

        var quad = new Quad(Sprite, LocalBounds, FlipX || FlipY ? Flip * Owner.DrawMatrix : Owner.DrawMatrix, Color)
        {
            Clip = Mask?.Bounds,
            Additive = Additive,
            Flash = Flash,
            Grey = Grey,
            RadialFill = RadialFill,
            Shine = Shine,
            Detail = Detail,
        };

        if (ClipRight > 0f)
        {
            var shown = quad.Area with { Max = quad.Area.Max - new Vector2(quad.Area.Width * ClipRight, 0f) };
            quad.Clip = shown.Transformed(quad.Transform).Intersect(quad.Clip ?? list.View);
        }

        if (Size is not null && _info!.Insets is not null)
        {
            list.AddSliced(quad, 1f / Sprite.PixelsPerUnit);
        }
        else
        {
            list.Add(quad);
        }
    }

    protected override void OnCreated()
    {
        if (Sprite is not null)
        {
            App.Art.Expect(Sprite);
        }
    }
}
