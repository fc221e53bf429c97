/*
 * Bakes a tiny drawing into pixels and reads them back as letters, to check posing, recolouring,
 * the disk cache and the announcement of expected sprites. Each test has its own temporary folder,
 * which holds the art, the cache and the application's data. Draw writes the drawing that Bake
 * then turns into a picture, so a test can change the file between two bakes.
 */
using Hosedown.Engine.Assets.Baking;

namespace Hosedown.Engine.Tests.Assets;

public sealed class BakingTests : IDisposable
{
    /// <summary>
    /// Red fills the first of four pixels and blue the last, which reads as "R..B".
    /// </summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" width="4" height="1" viewBox="0 0 4 1">
          <g id="left"><rect width="1" height="1" fill="#ff0000"/></g>
          <g id="right"><rect x="3" width="1" height="1" fill="#0000ff"/></g>
        </svg>
        """;

    private static readonly Sprite Plain = Sprite.Named("flag");

    private readonly string _folder = Directory.CreateTempSubdirectory("hosedown-art-").FullName;
    private readonly Application _app;

    public BakingTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "art"));
        // The art folder has to exist by now, because writing a file does not create its folder.
        Draw(Flag);
        _app = new(new ApplicationOptions { DataFolder = _folder, AssetFolder = _folder, Clock = TimeProvider.System, Seed = 1 });
    }

    private string Cache => Path.Combine(_folder, "cache");

    public void Dispose()
    {
        _app.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Poses_and_palettes_make_different_frames_of_one_file()
    {
        Assert.Equal("R..B", Bake(Plain));
        Assert.Equal(".R.B", Bake(Plain.Posed(new Pose("left") { Offset = Vector2.UnitX })));
        // Doubling about x = 4 stretches the blue square from 3..4 to 2..4, which fills the third
        // pixel too.
        Assert.Equal("R.BB", Bake(Plain.Posed(new Pose("right") { Scale = new(2f, 1f), Pivot = new(4f, 0f) })));
        // Both replacements look at the drawn colour. Applied one after the other, red would turn
        // blue and then red again, giving "R..R".
        Assert.Equal("B..R", Bake(Plain.Recolored(new Palette((0xff0000, 0x0000ff), (0x0000ff, 0xff0000)))));
        // With one group left the picture is two pixels wide instead of four: the coloured one and
        // an empty neighbour.
        Assert.Equal("R.", Bake(Plain.Only("left")));
        Assert.Equal(".B", Bake(Plain.Without("left")));
    }

    [Fact]
    public void The_cache_follows_the_file_and_survives_damage()
    {
        Bake(Plain);
        var cached = Assert.Single(Directory.GetFiles(Cache));
        var whole = File.ReadAllBytes(cached);
        // The damage is an empty file, a file cut in half, and one of full length with its bytes
        // reversed.
        foreach (var damaged in new byte[][] { [], whole[..(whole.Length / 2)], [.. whole.Reverse()] })
        {
            File.WriteAllBytes(cached, damaged);
            Assert.Equal("R..B", Bake(Plain));
        }

        Draw(Flag.Replace("#0000ff", "#ff0000"));
        Assert.Equal("R..R", Bake(Plain));
    }

    [Fact]
    public void Sprites_expected_before_a_window_listens_are_told_to_it_once()
    {
        var (first, later) = (new List<Sprite>(), new List<Sprite>());
        var left = Plain.Only("left");
        _app.Art.Expect(Plain);
        _app.Art.Expect(left);
        _app.Art.Expect(Plain);

        _app.Art.Expected += first.Add;
        _app.Art.Expect(left);
        _app.Art.Expected += later.Add;

        // The first listener gets the two distinct sprites waiting from three calls, in either
        // order, then the one expected while it listens. The later listener gets none of them.
        Assert.Equal(3, first.Count);
        Assert.Equal(new HashSet<Sprite> { Plain, left }, first[..2].ToHashSet());
        Assert.Equal(left, first[2]);
        Assert.Empty(later);
    }

    private void Draw(string svg) => File.WriteAllText(Path.Combine(_folder, "art", "flag.svg"), svg);

    /// <summary>The picture's one row without its frame, a letter for each pixel.</summary>
    private string Bake(Sprite sprite)
    {
        // A new cache object over the same folder makes an earlier bake reachable through its
        // file.
        var picture = new SpriteBaker(_app.Art, new DiskCache(Cache)).Bake(sprite, _app.Art.InfoOf(sprite), scale: 1f);
        // Red is the lowest byte and alpha the highest. A pixel that is only partly covered
        // becomes a question mark and fails the comparison.
        return string.Concat(picture.Pixels[1..(picture.Width - 1)].Select(pixel => pixel switch
        {
            0xff0000ff => 'R',
            0xffff0000 => 'B',
            0 => '.',
            _ => '?',
        }));
    }
}
