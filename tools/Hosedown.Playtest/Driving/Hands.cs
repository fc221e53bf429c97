namespace Hosedown.Playtest.Driving;

/// <summary>
/// Works the pointer and the keys as a player does. Points are interface units from the middle of the screen, y up.
/// </summary>
public sealed class Hands(Driver driver)
{
    private const int TapFrames = 3;

    private InputState Input => driver.App.Input;

    public void Tap(Vector2 point) => Drag(point, point, TapFrames * GameTime.FrameLength);

    /// <summary>A real tap on the middle of an element, which a mask or a dialog in front of it will take instead.</summary>
    public void Tap(UiRect element) => Tap(element.Bounds.Center);

    public void Tap(string textOrName) => Tap(driver.Eyes.Find(textOrName)
        ?? throw new PlaytestFailure($"\"{textOrName}\" cannot be seen. On screen: {string.Join(" | ", driver.Eyes.Texts())}"));

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Input.MovePointer(from);
        Input.SetPointerDown(true);
        var frames = Math.Max(1, (int)MathF.Round(seconds * GameTime.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            driver.RunFrames();
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Input.SetPointerDown(false);
        driver.RunFrames();
    }

    public void Press(Key key, float seconds = TapFrames * GameTime.FrameLength)
    {
        Input.SetKeyDown(key, true);
        driver.Wait(MathF.Max(seconds, GameTime.FrameLength));
        Input.SetKeyDown(key, false);
        driver.RunFrames();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(notches);
        driver.RunFrames();
    }
}
