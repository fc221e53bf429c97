namespace Hosedown.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The size of the picture in pixels, what the device reports of itself and what the game asks of it.</summary>
public sealed class Screen(int width, int height)
{
    public const int UnlimitedFrameRate = -1;

    public event Action? Resized;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// The screen in interface units: the design size, and more along the side that is longer than the design's.
    /// </summary>
    public Vector2 InterfaceSize => Size / MathF.Min(Width / Canvas.DesignSize.X, Height / Canvas.DesignSize.Y);

    public int RefreshRate { get; set; } = 60;
    public int DeviceMemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>How many pictures a second are drawn at most. The game itself always runs at sixty frames.</summary>
    public int TargetFrameRate { get; set; } = UnlimitedFrameRate;

    public ScreenOrientation Orientation { get; set; }
    public bool NeverSleeps { get; set; }

    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }
}
