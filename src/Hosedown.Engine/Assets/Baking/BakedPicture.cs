using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Hosedown.Engine.Assets.Baking;

/// <summary>
/// A sprite as pixels (RGBA, alpha multiplied in, top row first), cut down to what is not transparent and framed by a
/// copy of its edge, so that smoothing never picks up a neighbour in the atlas.
/// </summary>
/// <param name="FullSize">The size in pixels before cutting.</param>
/// <param name="Ink">The part of the sprite that was kept, as shares of it from the lower left.</param>
public sealed record BakedPicture(int Width, int Height, uint[] Pixels, Vector2 FullSize, Rect Ink)
{
    public const int Frame = 1;

    internal static BakedPicture Cut(ReadOnlySpan<uint> pixels, int width, int height)
    {
        int left = width, right = 0, top = height, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        // A clear pixel is left on every side that has one, for a soft edge when the sprite is turned.
        (left, right) = right == 0 ? (0, 1) : (Math.Max(left - 1, 0), Math.Min(right + 1, width));
        (top, bottom) = bottom == 0 ? (0, 1) : (Math.Max(top - 1, 0), Math.Min(bottom + 1, height));

        var (framedWidth, framedHeight) = (right - left + (2 * Frame), bottom - top + (2 * Frame));
        var framed = new uint[framedWidth * framedHeight];
        for (var y = 0; y < framedHeight; y++)
        {
            var source = pixels.Slice((Math.Clamp(top + y - Frame, top, bottom - 1) * width) + left, right - left);
            var row = framed.AsSpan(y * framedWidth, framedWidth);
            source.CopyTo(row[Frame..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        var size = new Vector2(width, height);
        var ink = new Rect(new Vector2(left, height - bottom) / size, new Vector2(right, height - top) / size);
        return new BakedPicture(framedWidth, framedHeight, framed, size, ink);
    }

    internal static BakedPicture Read(Stream file)
    {
        using var reader = new BinaryReader(new ZLibStream(file, CompressionMode.Decompress));
        Vector2 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle());
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        var picture = new BakedPicture(
            width, height, new uint[width * height], ReadVector(), new Rect(ReadVector(), ReadVector()));
        reader.ReadExactly(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return picture;
    }

    internal void Write(Stream file)
    {
        using var writer = new BinaryWriter(new ZLibStream(file, CompressionLevel.Fastest));
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(MemoryMarshal.AsBytes<Vector2>([FullSize, Ink.Min, Ink.Max]));
        writer.Write(MemoryMarshal.AsBytes(Pixels.AsSpan()));
    }
}
