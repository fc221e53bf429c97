/*
 * Holds the screen and tween settings that Core applies once, before it creates the services.
 * ApplyTo writes them to the application and lets FrameRateFor choose the frame rate.
 */
namespace ZMK.Core;

public enum TargetFrameRateType
{
    ADAPTIVE = 0,
    CONSTANT = 1,
    UNLIMITED = 2,
}

/// <summary>The application-wide options that the kit applies as it starts.</summary>
public sealed record CoreBootstrapOptions
{
    private const int SmallMemoryMegabytes = 3000;
    private const int SmallMemoryRate = 30;
    private const int MediumMemoryMegabytes = 4000;
    private const int MediumMemoryRate = 45;

    public TargetFrameRateType FrameRateType { get; init; } = TargetFrameRateType.ADAPTIVE;
    /// <summary>
    /// Used only when the rate type is CONSTANT.
    /// </summary>
    public int TargetRate { get; init; } = 60;
    public int TweenersCapacity { get; init; } = 500;
    public int SequencesCapacity { get; init; } = 125;
    public ScreenOrientation ScreenOrientation { get; init; } = ScreenOrientation.Portrait;

    public void ApplyTo(Application app)
    {
        app.Screen.TargetFrameRate = FrameRateFor(app.Screen);
        app.Screen.NeverSleeps = true;
        app.Screen.Orientation = ScreenOrientation;
        app.Tweens.SetCapacity(TweenersCapacity, SequencesCapacity);
    }

    /// <summary>
    /// The adaptive limits are exclusive: 2999 MB gives 30, 3000 MB gives 45, and 4000 MB gives the
    /// screen's refresh rate. An undefined type keeps the current rate.
    /// </summary>
    private int FrameRateFor(Screen screen) => FrameRateType switch
    {
        TargetFrameRateType.ADAPTIVE => screen.DeviceMemoryMegabytes switch
        {
            < SmallMemoryMegabytes => SmallMemoryRate,
            < MediumMemoryMegabytes => MediumMemoryRate,
            _ => screen.RefreshRate,
        },
        TargetFrameRateType.CONSTANT => TargetRate,
        TargetFrameRateType.UNLIMITED => Screen.UnlimitedFrameRate,
        _ => screen.TargetFrameRate,
    };
}
