using System.Diagnostics;

namespace Hosedown.Engine.Desktop;

/// <summary>Runs an application in a window: as many frames as real time asks for, then a picture.</summary>
public static class DesktopLoop
{
    public const string FirstPictureMessage = "The first picture is drawn.";

    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    private const int MostFramesPerPicture = 5;

    /// <summary>Rounding to the nearest frame keeps a picture rate that wavers about sixty at exactly one frame each.</summary>
    private const double Rounding = 0.5;

    /// <summary>
    /// What the window hears after a picture is shown reaches the application in the frames before the next picture.
    /// </summary>
    public static void Run(Application app, GameWindow window)
    {
        window.Listen(new WindowInput(window, app));
        app.RunFrame();
        window.Draw();
        app.Log.Info(FirstPictureMessage);

        var last = Stopwatch.GetTimestamp();
        var framesDue = 1.0;
        var pictureRate = 0;
        while (!window.IsClosing && !app.Lifecycle.QuitRequested)
        {
            if (pictureRate != app.Screen.TargetFrameRate)
            {
                pictureRate = app.Screen.TargetFrameRate;
                window.LimitPictureRate(pictureRate);
            }

            var now = Stopwatch.GetTimestamp();
            var framesPassed = Stopwatch.GetElapsedTime(last, now).TotalSeconds * GameTime.FramesPerSecond;
            framesDue = Math.Min(framesDue + framesPassed, MostFramesPerPicture);
            last = now;

            for (; framesDue >= Rounding; framesDue--)
            {
                app.RunFrame();
            }

            window.Draw();
        }
    }
}
