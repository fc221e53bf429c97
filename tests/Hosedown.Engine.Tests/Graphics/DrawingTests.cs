/*
 * Checks what the renderer would draw, without a graphics device: the order of the composed quads,
 * and the corners of the mesh built from them in pixels. Add puts a white unit square into the
 * scene, and Mesh composes the scene and builds its corners, four for each face. Baked pictures
 * are thrown away, so only geometry, texel positions and logged errors are looked at.
 */
using Hosedown.Engine.Assets.Baking;

namespace Hosedown.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Turns areas in pixels back into units; it holds for a screen 720 pixels wide, so tests that
    /// resize the screen do not use it.
    /// </summary>
    private const float PixelsPerUnit = 720f / Camera.StandardWidth;

    private readonly TestApp _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Sprites_are_drawn_by_layer_then_order_then_age_and_only_while_they_can_be_seen()
    {
        // Alpha serves as a name tag that gives the expected place. Layer 1 comes last despite its
        // order of -5, and the two squares of order 3 keep the order in which they were added.
        Add(new() { Alpha = 0.4f, SortingLayer = 1, SortingOrder = -5 });
        Add(new() { Alpha = 0.2f, SortingOrder = 3 });
        Add(new() { Alpha = 0.3f, SortingOrder = 3 });
        Add(new() { Alpha = 0.1f, SortingOrder = -3 });
        // The square's left edge is at 3.6, outside the view, so it must be left out, as must the
        // inactive one.
        Add(new()).Position = new Vector2(4.1f, 0f);
        Add(new()).Owner.SetActive(false);

        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f], _test.App.Graphics.Compose().Quads.ToArray().Select(quad => quad.Color.A));
    }

    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.25f, 0f, 0.25f)]
    [InlineData(0.625f, 0f, 0.625f)]
    [InlineData(1f, 0.3f, 0.7f)]
    [InlineData(0.5f, 0.5f, 0f)]
    public void Fills_and_clips_leave_their_share_of_a_sprite(float radialFill, float clipRight, float share)
    {
        Add(new() { RadialFill = radialFill, ClipRight = clipRight });

        // The clip cuts the right part off what the radial fill leaves: half a fill with the right
        // half clipped leaves nothing.
        Assert.Equal(share, AreaOf(Mesh()) / (PixelsPerUnit * PixelsPerUnit), tolerance: 0.015f);
    }

    [Fact]
    public void A_mask_cuts_a_turned_sprite_along_its_own_edges()
    {
        var sprite = Add(new());
        sprite.Owner.LocalAngle = 45f;
        sprite.Mask = _test.App.Instantiate(() =>
            new SceneObject("Mask").Add(new SpriteMask { Area = Rect.At(-2f, 0f, 4f, 2f) }));

        var mesh = Mesh();
        // The mask begins at y = 0, through the middle of the turned square, and keeps its upper
        // half. Pixel y grows downwards, so the cut is the largest y, at half the screen's height.
        Assert.Equal(0.5f, AreaOf(mesh) / (PixelsPerUnit * PixelsPerUnit), tolerance: 0.001f);
        Assert.Equal(_test.App.Screen.Height / 2f, mesh.Max(corner => corner.Position.Y), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_sprite_at_rest_lies_texel_on_pixel_at_any_window_size(int width, int height)
    {
        // The position falls between pixels on purpose, so whole corners can only come from
        // snapping.
        Add(new()).Position = new Vector2(0.123f, 0.456f);
        _test.App.Screen.Resize(width, height);

        var mesh = Mesh();
        Assert.All(mesh, corner => Assert.Equal(Vector2.Round(corner.Position), corner.Position));
        // Corners 0 and 2 lie opposite each other. Equal widths in pixels and in texels mean that
        // the picture is not scaled.
        Assert.Equal(
            MathF.Abs(mesh[2].Position.X - mesh[0].Position.X), MathF.Abs(mesh[2].Texel.X - mesh[0].Texel.X) * Atlas.PageSize);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(601, 1068)]
    [InlineData(720, 1280)]
    public void Tiles_meet_without_a_gap_or_an_overlap_at_any_window_size(int width, int height)
    {
        var tiles = _test.App.Instantiate(() => new SceneObject("Floor").Add(new TileMap()));
        for (var x = -4; x < 4; x++)
        {
            tiles[new Cell(x, 0)] = Sprite.White;
        }

        _test.App.Screen.Resize(width, height);

        var columns = Mesh().Select(corner => corner.Position.X).Chunk(4).ToList();
        Assert.Equal(8, columns.Count);
        // The edges must be equal as numbers, without tolerance: a smaller left edge would be an
        // overlap, a larger one a gap.
        Assert.Equal(columns.SkipLast(1).Select(tile => tile.Max()), columns.Skip(1).Select(tile => tile.Min()));
    }

    [Fact]
    public void A_missing_sprite_is_one_error_that_names_it()
    {
        Add(new()).Sprite = Sprite.Named("world/nothing");
        // Mesh makes a new atlas each time, so the error has to stay single across atlases.
        Mesh();
        Mesh();

        Assert.Contains("world/nothing", Assert.Single(_test.App.Log.TakeErrors()));
    }

    /// <summary>
    /// Half the cross product of a face's diagonals is its area, also when two corners coincide and
    /// leave a triangle. For a unit square the diagonals (1, 1) and (-1, 1) give 2 / 2 = 1.
    /// </summary>
    private static float AreaOf(Vertex[] mesh) => mesh.Chunk(4).Sum(face =>
        MathF.Abs(Vector2.Cross(face[2].Position - face[0].Position, face[3].Position - face[1].Position)) / 2f);

    /// <summary>Adds a white square of one unit.</summary>
    private SpriteRenderer Add(SpriteRenderer renderer)
    {
        // This replaces any sprite set by the caller, so a test that wants another one sets it
        // afterwards.
        renderer.Sprite = Sprite.White;
        return _test.App.Instantiate(() => new SceneObject("Square").Add(renderer));
    }

    private Vertex[] Mesh()
    {
        var app = _test.App;
        var mesh = new QuadMesh(
            new Atlas(app.Art, new SpriteBaker(app.Art, new DiskCache(_test.Folder)), new NoPages(), app.Log));
        mesh.Build(app.Graphics.Compose(), app.Screen);
        return mesh.Vertices.ToArray();
    }

    /// <summary>
    /// Takes the place of the pages that would receive the baked pictures.
    /// </summary>
    private sealed class NoPages : IAtlasPages
    {
        public void Put(int page, int x, int y, BakedPicture picture) { }
    }
}
