using System.Runtime.InteropServices;
using Hosedown.Engine.Assets.Baking;

namespace Hosedown.Engine.Graphics;

/// <summary>A corner in pixels from the picture's top left. The colour has alpha multiplied in; zero alpha adds light.</summary>
/// <param name="Effect">Above zero, the share of white flash; below zero, the share of grey.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel, Vector4 Color, float Effect, int Page);

/// <summary>A draw list cut down to plain textured corners, four to a face: clips, fills and shines become geometry.</summary>
public sealed class QuadMesh(Atlas atlas)
{
    private const float ShineHalfWidth = 0.09f;
    private const float ShineStrength = 0.45f;

    /// <summary>
    /// A sprite shown within this many pixels of its baked size is laid exactly on the pixel grid, for sharpness.
    /// </summary>
    private const float SnapTolerance = 1.5f;

    /// <summary>A still camera often puts an edge on exactly half a pixel, where float error would round it either way.</summary>
    private const float TieBreak = 0.013f;

    private readonly List<Vertex> _vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Build(DrawList list, Screen screen)
    {
        _vertices.Clear();
        atlas.MakeRoom();

        // Asking for everything first lets what is missing be baked side by side.
        foreach (ref readonly var quad in list.Quads)
        {
            atlas.Prepare(quad.Sprite, quad.Detail);
        }

        var pixelsPerUnit = screen.Height / screen.InterfaceSize.Y;
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Size / 2f);
        foreach (ref readonly var quad in list.Quads)
        {
            if (!quad.Source.IsEmpty && atlas.RegionOf(quad.Sprite, quad.Detail) is { } region)
            {
                Add(quad, region, toPixels);
            }
        }
    }

    private static Matrix3x2 Snapped(Matrix3x2 matrix, Vector2 bakedSize)
    {
        var shown = new Vector2(matrix.M11, matrix.M22);
        var exact = Vector2.CopySign(bakedSize, shown);
        return matrix is { M12: 0f, M21: 0f } && Vector2.LessThanAll(Vector2.Abs(shown - exact), new Vector2(SnapTolerance))
            ? Matrix3x2.CreateScale(exact) with { Translation = Vector2.Round(matrix.Translation + ((shown - exact) / 2f)) }
            : matrix;
    }

    /// <summary>Rounds each edge by itself, so that two tiles agree on the pixel where they meet.</summary>
    private static Matrix3x2 EdgeToEdge(Matrix3x2 matrix)
    {
        var start = ToGrid(matrix.Translation);
        var end = ToGrid(Vector2.Transform(Vector2.One, matrix));
        return matrix is { M12: 0f, M21: 0f } ? Matrix3x2.CreateScale(end - start) with { Translation = start } : matrix;

        static Vector2 ToGrid(Vector2 point) => Vector2.Round(point + new Vector2(TieBreak));
    }

    /// <summary>All cutting is done in the sprite's own space, where it runs from 0 to 1 on both axes.</summary>
    private void Add(in Quad quad, AtlasRegion region, in Matrix3x2 screenToPixels)
    {
        var visible = quad.Source.Intersect(region.Ink);
        if (visible.IsEmpty)
        {
            return;
        }

        var stretch = quad.Area.Size / quad.Source.Size;
        var toArea = Matrix3x2.CreateScale(stretch) with { Translation = quad.Area.Min - (quad.Source.Min * stretch) };
        var toPixels = toArea * quad.Transform * screenToPixels;
        if (quad.Source == Quad.Whole)
        {
            toPixels = quad.IsTile ? EdgeToEdge(toPixels) : Snapped(toPixels, region.FullSize);
        }

        var shape = new ConvexShape(visible);
        if (quad.Clip?.Transformed(screenToPixels) is { } clip)
        {
            var (across, down) = (new Vector2(toPixels.M11, toPixels.M21), new Vector2(toPixels.M12, toPixels.M22));
            shape.KeepBetween(across, clip.Min.X - toPixels.M31, clip.Max.X - toPixels.M31);
            shape.KeepBetween(down, clip.Min.Y - toPixels.M32, clip.Max.Y - toPixels.M32);
        }

        var (red, green, blue, alpha) = quad.Color;
        var color = new Vector4(new Vector3(red, green, blue) * alpha, quad.Additive ? 0f : alpha);
        var effect = quad.Flash > 0f ? quad.Flash : -quad.Grey;
        if (quad.RadialFill < 1f)
        {
            Emit(shape.Wedge(0f, MathF.Min(quad.RadialFill, 0.5f)), region, toPixels, color, effect);
            Emit(shape.Wedge(0.5f, quad.RadialFill), region, toPixels, color, effect);
        }
        else
        {
            Emit(shape, region, toPixels, color, effect);
        }

        if (quad.Shine is > 0f and < 1f)
        {
            var middle = float.Lerp(1f + ShineHalfWidth, -ShineHalfWidth, quad.Shine);
            shape.KeepBetween(new Vector2(0.7f, -0.3f), middle - 0.3f - ShineHalfWidth, middle - 0.3f + ShineHalfWidth);
            Emit(shape, region, toPixels, new Vector4(new Vector3(alpha * ShineStrength), 0f), effect: 1f);
        }
    }

    private void Emit(in ConvexShape shape, AtlasRegion region, in Matrix3x2 toPixels, Vector4 color, float effect)
    {
        var texelsPerShare = region.Texels.Size / region.Ink.Size * new Vector2(1f, -1f);
        var inkTopLeft = new Vector2(region.Ink.Min.X, region.Ink.Max.Y);
        for (var first = 1; first + 1 < shape.Count; first += 2)
        {
            foreach (var corner in (ReadOnlySpan<int>)[0, first, first + 1, Math.Min(first + 2, shape.Count - 1)])
            {
                var point = shape[corner];
                var texel = region.Texels.Min + ((point - inkTopLeft) * texelsPerShare);
                _vertices.Add(new Vertex(Vector2.Transform(point, toPixels), texel, color, effect, region.Page));
            }
        }
    }
}
