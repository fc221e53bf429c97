using System.Globalization;

namespace Hosedown.Engine.Assets;

/// <summary>
/// What one named group of an SVG does in a frame. Everything is in the SVG's own terms: pixels, y down, clockwise.
/// </summary>
public sealed record Pose(string Group)
{
    public Vector2 Offset { get; init; }
    public float Turn { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The point that the group turns and scales about.</summary>
    public Vector2 Pivot { get; init; }

    public bool Hidden { get; init; }

    /// <summary>Brings out a group that the SVG keeps under display="none".</summary>
    public bool Shown { get; init; }

    internal string SvgTransform => string.Create(
        CultureInfo.InvariantCulture,
        $"translate({Offset.X + Pivot.X} {Offset.Y + Pivot.Y}) rotate({Turn}) "
        + $"scale({Scale.X} {Scale.Y}) translate({-Pivot.X} {-Pivot.Y})");

    public override string ToString() => $"{Group} {(Hidden ? "hidden" : SvgTransform)}{(Shown ? " shown" : "")}";
}
