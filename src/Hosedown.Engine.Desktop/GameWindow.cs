using Hosedown.Engine.Assets.Baking;
using Raylib_cs;

namespace Hosedown.Engine.Desktop;

/// <summary>The native window. The picture keeps its upright shape in it, whatever shape the window is given.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.9f;
    private const int LeastHeight = 320;

    /// <summary>
    /// While an edge is dragged the old picture is stretched; it is baked anew once the size has held this long.
    /// </summary>
    private const int PicturesUntilRebake = 10;

    private static readonly Vector2 Shape = Canvas.DesignSize / Canvas.DesignSize.Y;

    private readonly MeshPainter _painter;
    private Application? _app;
    private Atlas? _atlas;
    private QuadMesh? _mesh;
    private Vector2 _lastPictureSize;
    private int _picturesAtThisSize;

    /// <summary>
    /// Opens the window at a size in pixels, or as tall as fits the monitor. Check <see cref="Display"/> first.
    /// </summary>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        var (width, height) = size ?? (WidthFor(LeastHeight), LeastHeight);
        Raylib.InitWindow(width, height, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        if (size is null)
        {
            FitMonitor();
        }

        _painter = new MeshPainter();
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The part of the window that the game fills, in pixels from the top left.</summary>
    public Rect Picture
    {
        get
        {
            var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var size = Vector2.Round(Shape * MathF.Min(window.X / Shape.X, window.Y));
            var corner = Vector2.Round((window - size) / 2f);
            return new Rect(corner, corner + size);
        }
    }

    /// <summary>The corners of the last picture drawn.</summary>
    public ReadOnlySpan<Vertex> LastMesh => _mesh is null ? [] : _mesh.Vertices;

    /// <summary>Makes an application the one that this window shows.</summary>
    public void Show(Application app)
    {
        _app = app;
        _atlas = new Atlas(app.Art, new SpriteBaker(app.Art, UserCache.Files), _painter, app.Log);
        _mesh = new QuadMesh(_atlas);
        app.Screen.Resize((int)Picture.Width, (int)Picture.Height);
        app.Screen.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate
            ? rate
            : app.Screen.RefreshRate;
        app.Art.Expected += sprite => _atlas.Prepare(sprite, app.Graphics.WorldDetail);
    }

    /// <summary>Makes drawing wait, so that there are no more pictures a second than this.</summary>
    public void LimitPictureRate(int rate) => Raylib.SetTargetFPS(Math.Max(rate, 0));

    /// <summary>Draws the application as it stands, and collects the window's events.</summary>
    /// <param name="photographPath">A PNG file to save the picture to.</param>
    public void Draw(string? photographPath = null)
    {
        var app = _app ?? throw new InvalidOperationException("The window has no application to show.");
        var picture = Picture;
        FollowSize(app.Screen, picture.Size);
        var list = app.Graphics.Compose();
        _mesh!.Build(list, app.Screen);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(list.Background.R, list.Background.G, list.Background.B));
        Raylib.BeginScissorMode((int)picture.Min.X, (int)picture.Min.Y, (int)picture.Width, (int)picture.Height);
        _painter.Paint(_mesh.Vertices, picture.Min, picture.Height / app.Screen.Height);
        Raylib.EndScissorMode();
        if (photographPath is not null)
        {
            Photograph(photographPath);
        }

        Raylib.EndDrawing();
    }

    /// <summary>Has the window library draw ready-made corners with its own shader: the least that a picture can cost.</summary>
    public void DrawBare(ReadOnlySpan<Vertex> vertices)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _painter.PaintPlain(vertices, Vector2.Zero, zoom: 1f);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _painter.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Shape.X);

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = Math.Max(LeastHeight, (int)MathF.Min(area.Y * ShareOfMonitorHeight, area.X / Shape.X));
        var corner = Raylib.GetMonitorPosition(monitor) + ((area - new Vector2(WidthFor(height), height)) / 2f);
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void Photograph(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            throw new IOException($"The picture could not be saved as \"{path}\".");
        }
    }

    private void FollowSize(Screen screen, Vector2 size)
    {
        _picturesAtThisSize = size == _lastPictureSize ? _picturesAtThisSize + 1 : 0;
        _lastPictureSize = size;
        if (_picturesAtThisSize == PicturesUntilRebake && size != screen.Size)
        {
            screen.Resize((int)size.X, (int)size.Y);
            _atlas!.Clear();
        }
    }
}
