/*
 * Bakes a sprite at a given scale into a trimmed picture. Glyphs are painted afresh on each call,
 * while SVGs are first looked up in the disk cache and are posed, drawn and stored only on a miss.
 * Both go through Paint, which sets up the canvas so that the drawing callbacks work in the units
 * of SpriteInfo.Size.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Hosedown.Engine.Assets.Baking;

/// <summary>
/// Turns sprites and glyphs into pixels, on any thread. Drawing an SVG is slow, so the results are kept on disk.
/// </summary>
public sealed class SpriteBaker(ArtLibrary art, DiskCache cache)
{
    /// <summary>Part of every cache name; raise it when the baked form changes.</summary>
    private const int FormatVersion = 1;

    public BakedPicture Bake(Sprite sprite, SpriteInfo info, float scale)
    {
        // Rounds up unless the excess is tiny: 10.2 becomes 10.69 and then 11, while 10 becomes
        // 10.49 and stays 10.
        var size = Vector2.Max(Vector2.Round((info.Size * scale) + new Vector2(0.49f)), Vector2.One);
        if (sprite.Glyph is { } glyph)
        {
            return Paint(size, info, canvas =>
            {
                // Glyphs are drawn from their pen position, so the anchor shifts the ink inside
                // the bitmap.
                canvas.Translate(info.Anchor.X, info.Anchor.Y);
                Font.Paint(glyph, canvas);
            });
        }

        var svg = art.SourceOf(sprite);
        // The SVG's text is hashed too, so edited art gets a new name instead of finding its old
        // pixels.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{FormatVersion} {(int)size.X} {(int)size.Y} {sprite.Key} {svg}"));
        var name = Convert.ToHexStringLower(hash, 0, 16) + ".sprite";
        return ReadCached(name) ?? Cache(name, Paint(size, info, canvas => PaintSvg(SvgPoser.Apply(sprite, svg), info, canvas)));
    }

    private static void PaintSvg(string text, SpriteInfo info, SKCanvas canvas)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is { } picture)
        {
            canvas.Scale(info.Size.X / picture.CullRect.Width, info.Size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    private static BakedPicture Paint(Vector2 size, SpriteInfo info, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches slightly to fill the whole pixels that the size was rounded to.
        canvas.Scale(size.X / info.Size.X, size.Y / info.Size.Y);
        paint(canvas);
        return BakedPicture.Cut(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height);
    }

    private BakedPicture? ReadCached(string name)
    {
        try
        {
            return cache.Read(name) is { } stored ? BakedPicture.Read(new MemoryStream(stored)) : null;
        }
        catch (Exception exception) when (exception is InvalidDataException or EndOfStreamException)
        {
            // A damaged or truncated entry counts as a miss, so Bake paints the sprite again and
            // writes over it.
            return null;
        }
    }

    private BakedPicture Cache(string name, BakedPicture picture)
    {
        using var content = new MemoryStream();
        picture.Write(content);
        cache.Write(name, content.ToArray());
        return picture;
    }
}
