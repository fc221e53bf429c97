using System.Runtime.InteropServices;
using Hosedown.Engine.Assets.Baking;
using Raylib_cs;
using SDL;
using static SDL.SDL3;

namespace Hosedown.Engine.Desktop;

/// <summary>
/// The native window and its drawing context. The picture keeps its upright shape in it, whatever shape the window is
/// given. Its input arrives as events, taken after each picture is shown.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitorHeight = 0.9f;
    private const int LeastHeight = 320;

    /// <summary>
    /// While an edge is dragged the old picture is stretched; it is baked anew once the size has held this long.
    /// </summary>
    private const int PicturesUntilRebake = 10;

    private static readonly Vector2 Shape = Canvas.DesignSize / Canvas.DesignSize.Y;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly MeshPainter _painter;
    private readonly PicturePacer _pacer = new();
    private WindowInput? _input;
    private Application? _app;
    private Atlas? _atlas;
    private QuadMesh? _mesh;
    private Vector2 _lastPictureSize;
    private int _picturesAtThisSize;
    private bool _disposed;

    /// <summary>
    /// Opens the window at a size in pixels, or as tall as fits the monitor. Check <see cref="Display"/> first.
    /// </summary>
    /// <exception cref="WindowException">The window or its drawing cannot be had here.</exception>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Display.Open();
        try
        {
            var monitor = MonitorArea();
            var (width, height) = size ?? Fitting(monitor.Size);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            if (OperatingSystem.IsMacOS())
            {
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
            }

            _window = SDL_CreateWindow(
                title,
                width,
                height,
                SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            Ensure(_window is not null, "The window cannot be opened");
            var corner = monitor.Min + ((monitor.Size - new Vector2(width, height)) / 2f);
            SDL_SetWindowPosition(_window, (int)corner.X, (int)corner.Y);
            SDL_SetWindowMinimumSize(_window, WidthFor(LeastHeight), LeastHeight);

            _context = SDL_GL_CreateContext(_window);
            Ensure(_context is not null, "OpenGL 3.3 cannot be had for the window");
            Ensure(SDL_GL_MakeCurrent(_window, _context), "The window's OpenGL cannot be made current");
            Rlgl.LoadExtensions((void*)OpenGlLoader());
            var pixels = PixelSize;
            Rlgl.GlInit((int)pixels.X, (int)pixels.Y);
            _painter = new MeshPainter();
            SDL_ShowWindow(_window);
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>Whether the player has asked the window to close.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The part of the window that the game fills, in pixels from the top left.</summary>
    public Rect Picture
    {
        get
        {
            var window = PixelSize;
            var size = Vector2.Round(Shape * MathF.Min(window.X / Shape.X, window.Y));
            var corner = Vector2.Round((window - size) / 2f);
            return new Rect(corner, corner + size);
        }
    }

    /// <summary>The corners of the last picture drawn.</summary>
    public ReadOnlySpan<Vertex> LastMesh => _mesh is null ? [] : _mesh.Vertices;

    /// <summary>How many of the window's pixels make one of the points that the pointer is reported in.</summary>
    internal Vector2 PixelsPerPoint
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return width > 0 && height > 0 ? PixelSize / new Vector2(width, height) : Vector2.One;
        }
    }

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Makes an application the one that this window shows.</summary>
    public void Show(Application app)
    {
        _app = app;
        _atlas = new Atlas(app.Art, new SpriteBaker(app.Art, UserCache.Files), _painter, app.Log);
        _mesh = new QuadMesh(_atlas);
        app.Screen.Resize((int)Picture.Width, (int)Picture.Height);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        app.Screen.RefreshRate = mode is not null && (int)MathF.Round(mode->refresh_rate) is > 0 and var rate
            ? rate
            : app.Screen.RefreshRate;
        app.Art.Expected += sprite => _atlas.Prepare(sprite, app.Graphics.WorldDetail);
    }

    /// <summary>Makes drawing wait, so that there are no more pictures a second than this.</summary>
    public void LimitPictureRate(int rate) => _pacer.Rate = rate;

    /// <summary>Draws the application as it stands, and then takes the window's events.</summary>
    /// <param name="photographPath">A PNG file to save the picture to.</param>
    public void Draw(string? photographPath = null)
    {
        var app = _app ?? throw new InvalidOperationException("The window has no application to show.");
        var picture = Picture;
        FollowSize(app.Screen, picture.Size);
        var list = app.Graphics.Compose();
        _mesh!.Build(list, app.Screen);

        var window = BeginPicture(new Raylib_cs.Color(list.Background.R, list.Background.G, list.Background.B));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(
            (int)picture.Min.X, (int)(window.Y - picture.Max.Y), (int)picture.Width, (int)picture.Height);
        _painter.Paint(_mesh.Vertices, picture.Min, picture.Height / app.Screen.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        if (photographPath is not null)
        {
            Photograph(photographPath, window);
        }

        EndPicture();
    }

    /// <summary>Has the drawing library draw ready-made corners with its own shader: the least that a picture can cost.</summary>
    public void DrawBare(ReadOnlySpan<Vertex> vertices)
    {
        BeginPicture(Raylib_cs.Color.Black);
        _painter.PaintPlain(vertices, Vector2.Zero, zoom: 1f);
        EndPicture();
    }

    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            _painter.Dispose();
            Rlgl.GlClose();
            Close();
        }
    }

    /// <summary>Passes the window's input on to the application it shows, from the next events taken on.</summary>
    internal void Listen(WindowInput input) => _input = input;

    private static int WidthFor(int height) => (int)MathF.Round(height * Shape.X);

    private static (int, int) Fitting(Vector2 area)
    {
        var height = Math.Max(LeastHeight, (int)MathF.Min(area.Y * ShareOfMonitorHeight, area.X / Shape.X));
        return (WidthFor(height), height);
    }

    private static Rect MonitorArea()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds)
            ? new Rect(new Vector2(bounds.x, bounds.y), new Vector2(bounds.x + bounds.w, bounds.y + bounds.h))
            : new Rect(Vector2.Zero, new Vector2(WidthFor(LeastHeight), LeastHeight));
    }

    /// <summary>The window library's own address of its GL loader, for the drawing library to find GL's calls with.</summary>
    private static nint OpenGlLoader() =>
        NativeLibrary.GetExport(
            NativeLibrary.Load("SDL3", typeof(SDL3).Assembly, DllImportSearchPath.SafeDirectories), "SDL_GL_GetProcAddress");

    private static void Ensure(bool holds, string what)
    {
        if (!holds)
        {
            throw new WindowException($"{what}: {SDL_GetError()}");
        }
    }

    private static void Photograph(string path, Vector2 window)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels((int)window.X, (int)window.Y),
            Width = (int)window.X,
            Height = (int)window.Y,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
        {
            throw new IOException($"The picture could not be saved as \"{path}\".");
        }
    }

    /// <summary>Clears the window, and has what follows drawn in its pixels from the top left.</summary>
    /// <returns>The window's size in pixels.</returns>
    private Vector2 BeginPicture(Raylib_cs.Color background)
    {
        var window = PixelSize;
        Rlgl.Viewport(0, 0, (int)window.X, (int)window.Y);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, window.X, window.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.ClearColor(background.R, background.G, background.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        return window;
    }

    private void EndPicture()
    {
        Rlgl.DrawRenderBatchActive();
        SDL_GL_SwapWindow(_window);
        _pacer.Wait();
        TakeEvents();
    }

    private void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if ((SDL_EventType)happened.type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                IsClosing = true;
            }
            else
            {
                _input?.Hear(happened);
            }
        }
    }

    private void Close()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (_window is not null)
        {
            SDL_DestroyWindow(_window);
        }

        Display.Close();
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
