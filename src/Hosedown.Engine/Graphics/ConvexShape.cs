using System.Runtime.CompilerServices;

namespace Hosedown.Engine.Graphics;

/// <summary>A rectangle in a sprite's own space that straight cuts are made in, without allocating.</summary>
internal struct ConvexShape
{
    private static readonly Vector2 Middle = new(0.5f);

    private Corners _corners;

    public ConvexShape(Rect rect)
    {
        _corners[0] = rect.Min;
        _corners[1] = new Vector2(rect.Max.X, rect.Min.Y);
        _corners[2] = rect.Max;
        _corners[3] = new Vector2(rect.Min.X, rect.Max.Y);
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => _corners[index];

    /// <summary>Keeps the points whose product with the axis lies between two values.</summary>
    public void KeepBetween(Vector2 axis, float least, float most)
    {
        KeepAbove(axis, least);
        KeepAbove(-axis, -most);
    }

    /// <summary>The part between two hands of a clock, given as shares of a turn and at most half a turn apart.</summary>
    public readonly ConvexShape Wedge(float from, float to)
    {
        var wedge = this;
        var (ahead, behind) = (Angles.ToDirection(-360f * from), -Angles.ToDirection(-360f * to));
        wedge.Count = to > from ? Count : 0;
        wedge.KeepAbove(ahead, Vector2.Dot(ahead, Middle));
        wedge.KeepAbove(behind, Vector2.Dot(behind, Middle));
        return wedge;
    }

    private void KeepAbove(Vector2 axis, float least)
    {
        var (before, count) = (_corners, Count);
        Count = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromHeight, toHeight) = (Vector2.Dot(axis, from) - least, Vector2.Dot(axis, to) - least);
            if (fromHeight >= 0f)
            {
                _corners[Count++] = from;
            }

            if (fromHeight * toHeight < 0f)
            {
                _corners[Count++] = Vector2.Lerp(from, to, fromHeight / (fromHeight - toHeight));
            }
        }
    }

    [InlineArray(12)]
    private struct Corners
    {
        private Vector2 _first;
    }
}
