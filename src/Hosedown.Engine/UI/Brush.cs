namespace Hosedown.Engine.UI;

/// <summary>What a graphic paints with: the list, and the shade, clip and fineness that the tree above it gives.</summary>
internal readonly record struct Brush(DrawList List, Color Shade, Rect? Clip, float Detail);
