namespace Hosedown.Engine.Assets.Baking;

/// <summary>The square textures of a backend, into which the atlas puts its pictures.</summary>
public interface IAtlasPages
{
    void Put(int page, int x, int y, BakedPicture picture);
}

/// <summary>
/// Where a baked sprite lies: <paramref name="Texels"/> covers its <paramref name="Ink"/>, in shares of the page, y down.
/// </summary>
public sealed record AtlasRegion(int Page, Rect Texels, Rect Ink, Vector2 FullSize);

/// <summary>Bakes each sprite at the scale it is seen at and packs the results onto pages.</summary>
public sealed class Atlas(ArtLibrary art, SpriteBaker baker, IAtlasPages pages, Log log)
{
    public const int PageSize = 2048;

    private const int MostPages = 5;
    private const float ScaleSteps = 256f;

    /// <summary>
    /// A picture whose size is animated would be baked anew each frame; after this many, only powers of two are.
    /// </summary>
    private const int MostExactScales = 8;

    /// <summary>Only soft glows and backdrops are this large, and they bear stretching.</summary>
    private const float MostPixels = 1100f * 1100f;

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly Dictionary<Sprite, int> _scaleCounts = [];
    private readonly ShelfPacker _packer = new(PageSize);
    private (Key Key, Entry Entry)? _last;

    /// <summary>Starts baking a sprite in the background, unless that has been done.</summary>
    public void Prepare(Sprite sprite, float scale) => EntryOf(sprite, scale);

    /// <summary>The place of a sprite, waiting for its baking if need be; none if it cannot be drawn.</summary>
    public AtlasRegion? RegionOf(Sprite sprite, float scale)
    {
        var entry = EntryOf(sprite, scale);
        if (entry.Baking is { } baking)
        {
            entry.Baking = null;
            try
            {
                entry.Region = Place(baking.GetAwaiter().GetResult());
            }
            catch (Exception exception)
            {
                log.Error(exception, $"The sprite \"{sprite}\" cannot be drawn");
            }
        }

        return entry.Region;
    }

    /// <summary>Starts over when the pages have filled up with what is no longer seen. Call it between pictures.</summary>
    public void MakeRoom()
    {
        if (_packer.PageCount > MostPages)
        {
            Clear();
        }
    }

    public void Clear()
    {
        _last = null;
        _entries.Clear();
        _scaleCounts.Clear();
        _packer.Clear();
    }

    private Entry EntryOf(Sprite sprite, float scale)
    {
        var key = new Key(sprite, Math.Max(1, (int)MathF.Round(scale * ScaleSteps)));

        // Particles and tiles ask for one picture hundreds of times in a row.
        if (_last is not { } last || last.Key != key)
        {
            _last = last = (key, _entries.TryGetValue(key, out var entry) ? entry : _entries[key] = Begin(key));
        }

        return last.Entry;
    }

    private Entry Begin(Key key)
    {
        var (sprite, steps) = key;
        var count = _scaleCounts[sprite] = _scaleCounts.GetValueOrDefault(sprite) + 1;
        if (count > MostExactScales && sprite.Glyph is null && !BitOperations.IsPow2(steps))
        {
            return EntryOf(sprite, BitOperations.RoundUpToPowerOf2((uint)steps) / ScaleSteps);
        }

        var info = art.InfoOf(sprite);
        var largest = MathF.Min(
            MathF.Sqrt(MostPixels / (info.Size.X * info.Size.Y)),
            (PageSize - (4f * BakedPicture.Frame)) / MathF.Max(info.Size.X, info.Size.Y));
        var scale = MathF.Min(steps / ScaleSteps, largest);
        return new Entry { Baking = BackgroundWork.Start(() => baker.Bake(sprite, info, scale)) };
    }

    private AtlasRegion Place(BakedPicture picture)
    {
        var (page, x, y) = _packer.Take(picture.Width, picture.Height);
        pages.Put(page, x, y, picture);
        var texels = Rect.At(x, y, picture.Width, picture.Height).Inflated(-BakedPicture.Frame);
        return new AtlasRegion(page, new Rect(texels.Min / PageSize, texels.Max / PageSize), picture.Ink, picture.FullSize);
    }

    private readonly record struct Key(Sprite Sprite, int Steps);

    private sealed class Entry
    {
        public Task<BakedPicture>? Baking { get; set; }
        public AtlasRegion? Region { get; set; }
    }
}
