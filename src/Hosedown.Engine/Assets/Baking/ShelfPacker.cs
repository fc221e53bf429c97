/*
 * Places rectangles left to right along shelves, and stacks shelves by rising Y on square pages.
 * Take uses the first shelf that fits, or has Open start one on the first page with height to
 * spare, adding a page if none has. Space is given back only all at once, by Clear.
 */
namespace Hosedown.Engine.Assets.Baking;

/// <summary>Hands out rectangles of square pages, in rows of things about as tall as each other.</summary>
internal sealed class ShelfPacker(int pageSize)
{
    private const int HeightStep = 8;
    private const float MostSlack = 1.25f;

    private readonly List<Shelf> _shelves = [];
    private readonly List<int> _pageHeights = [];

    public int PageCount => _pageHeights.Count;

    public (int Page, int X, int Y) Take(int width, int height)
    {
        bool Fits(Shelf shelf) =>
            shelf.Used + width <= pageSize && shelf.Height >= height && shelf.Height <= (height * MostSlack) + HeightStep;

        // A height of 13 opens a shelf of 16, which later accepts heights down to 7, since 7 *
        // 1.25 + 8 = 16.75.
        var shelf = _shelves.Find(Fits)
            ?? Open(Math.Min(pageSize, (height + HeightStep - 1) / HeightStep * HeightStep));
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Y);
    }

    public void Clear()
    {
        _shelves.Clear();
        _pageHeights.Clear();
    }

    private Shelf Open(int height)
    {
        var page = _pageHeights.FindIndex(used => used + height <= pageSize);
        if (page < 0)
        {
            page = _pageHeights.Count;
            _pageHeights.Add(0);
        }

        _shelves.Add(new Shelf(page, _pageHeights[page], height));
        _pageHeights[page] += height;
        return _shelves[^1];
    }

    private sealed record Shelf(int Page, int Y, int Height)
    {
        public int Used { get; set; }
    }
}
