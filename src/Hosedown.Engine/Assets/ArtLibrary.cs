namespace Hosedown.Engine.Assets;

/// <summary>The sprites' files and measurements. It draws nothing, so it serves as well without a window.</summary>
public sealed class ArtLibrary
{
    /// <summary>Wide enough that smoothing at its edges never reaches the middle.</summary>
    private const string WhiteSvg =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><rect width="128" height="128" fill="#ffffff"/></svg>""";

    private readonly Dictionary<Sprite, SpriteInfo> _infos = [];
    private readonly Dictionary<string, SpriteInfo> _infosByFile = [];
    private readonly HashSet<Sprite> _unheard = [];
    private readonly string _folder;
    private readonly Log _log;
    private Action<Sprite>? _expected;

    internal ArtLibrary(string assetFolder, Log log) => (_folder, _log) = (Path.Combine(assetFolder, "art"), log);

    /// <summary>
    /// Raised when a world sprite is announced that may soon be drawn, so that a backend can bake it ahead. The game may be
    /// set up before its window opens: the first to listen hears at once of the sprites announced until then.
    /// </summary>
    public event Action<Sprite>? Expected
    {
        add
        {
            if (value is null)
            {
                return;
            }

            _expected += value;
            foreach (var sprite in _unheard)
            {
                value(sprite);
            }

            _unheard.Clear();
        }
        remove => _expected -= value;
    }

    public Font Font => field ??= new Font();

    /// <summary>
    /// A sprite that is missing, or that names a group its SVG lacks, is logged once and measures as a white square.
    /// </summary>
    public SpriteInfo InfoOf(Sprite sprite)
    {
        if (!_infos.TryGetValue(sprite, out var info))
        {
            _infos[sprite] = info = sprite.Glyph is { } glyph ? Font.InfoOf(glyph) : Describe(sprite);
        }

        return info;
    }

    /// <summary>Checks a world sprite now and has it made ready, so that its first drawing causes no hitch.</summary>
    public void Expect(Sprite sprite)
    {
        InfoOf(sprite);
        if (_expected is { } expected)
        {
            expected(sprite);
        }
        else
        {
            _unheard.Add(sprite);
        }
    }

    /// <summary>The text of a sprite's file; safe to call from any thread.</summary>
    internal string SourceOf(Sprite sprite) =>
        sprite != Sprite.White && File.Exists(PathOf(sprite)) ? File.ReadAllText(PathOf(sprite)) : WhiteSvg;

    private string PathOf(Sprite sprite) => Path.Combine(_folder, sprite.Name + ".svg");

    private SpriteInfo Describe(Sprite sprite)
    {
        var groups = sprite.Poses.Select(pose => pose.Group).Concat(sprite.OnlyGroups).ToList();
        if (_infosByFile.TryGetValue(sprite.Name, out var known) && groups.Count == 0)
        {
            return known;
        }

        try
        {
            var svg = sprite == Sprite.White ? WhiteSvg : File.ReadAllText(PathOf(sprite));
            if (groups.Find(group => !svg.Contains($"id=\"{group}\"", StringComparison.Ordinal)) is { } missing)
            {
                _log.Error($"The sprite \"{sprite}\" has no group \"{missing}\".");
            }

            return known ?? (_infosByFile[sprite.Name] = SpriteInfo.Parse(svg));
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            _log.Error($"The sprite \"{sprite}\" cannot be read: {exception.Message}");
            return InfoOf(Sprite.White);
        }
    }
}
