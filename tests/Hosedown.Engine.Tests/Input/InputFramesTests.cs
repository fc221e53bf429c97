/*
 * Feeds short scripts of input to the application's input state and writes down what each frame
 * then shows. The rule under test is that a release waits for a later frame than its press, and
 * that whatever came after it waits too, so the order is kept and a quick tap is still seen as
 * held for a frame. The last test carries the same rule through to clicks on buttons.
 */
using System.Globalization;

namespace Hosedown.Engine.Tests.Input;

/// <summary>How what the window hears between two pictures is dealt out to the frames that follow.</summary>
public sealed class InputFramesTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// What is fed, and what each frame then holds. Fed: <c>m X,Y</c> moves the pointer, <c>d</c> and <c>u</c> press and
    /// let go of it, <c>+K</c> and <c>-K</c> a key, <c>w N</c> turns the wheel, <c>lose</c> takes the focus away, and
    /// <c>/</c> runs a frame. Seen, frame by frame: its events, the keys held and those that went down, or <c>-</c>.
    /// </summary>
    [Theory]
    [InlineData(
        "a press and a release in one frame",
        "m 10,20 d u / / /",
        "moved 10,20 pressed 10,20 / released 10,20 / -")]
    [InlineData(
        "two clicks in one frame, each where it was made",
        "m 10,20 d u m 30,40 d u / / / /",
        "moved 10,20 pressed 10,20 / released 10,20 moved 30,40 pressed 30,40 / released 30,40 / -")]
    [InlineData(
        "a press that moves before its release, all in one frame",
        "m 1,1 d m 5,5 u / /",
        "moved 1,1 pressed 1,1 moved 5,5 / released 5,5")]
    [InlineData(
        "a press let go two frames later",
        "m 5,5 d / / u / /",
        "moved 5,5 pressed 5,5 / - / released 5,5 / -")]
    [InlineData(
        "a drag across frames",
        "m 1,1 d / m 10,1 / m 20,1 / u /",
        "moved 1,1 pressed 1,1 / moved 10,1 / moved 20,1 / released 20,1")]
    [InlineData(
        "a key tapped within a frame",
        "+Space -Space / / /",
        "+Space held Space struck Space / -Space / -")]
    [InlineData(
        "a key tapped twice within a frame, between other keys",
        "+W +Space -Space +Space -Space -W / / / /",
        "+W +Space held W Space struck W Space / -Space +Space held W Space struck Space / -Space -W / -")]
    [InlineData(
        "a held key",
        "+W / / -W /",
        "+W held W struck W / held W / -W")]
    [InlineData(
        "the focus lost while the pointer and a key are down",
        "m 1,1 d +R / lose / /",
        "moved 1,1 pressed 1,1 +R held R struck R / cancelled 1,1 -R / -")]
    [InlineData(
        "the focus lost in the frame of the press",
        "m 1,1 d lose / /",
        "moved 1,1 pressed 1,1 / cancelled 1,1")]
    [InlineData(
        "the wheel, turned three times",
        "m 3,3 w 1 w 0.5 w -2 /",
        "moved 3,3 wheel 1 wheel 0.5 wheel -2")]
    public void Each_frame_takes_what_came_in_order_and_no_press_is_let_go_in_its_own_frame(
        string what, string fed, string seen)
    {
        var input = _app.App.Input;
        var frames = new List<string>();
        var steps = fed.Split(' ');
        // The steps m and w take the next word as their argument and move the index past it.
        for (var i = 0; i < steps.Length; i++)
        {
            switch (steps[i])
            {
                case "m":
                    var xy = steps[++i].Split(',').Select(Number).ToArray();
                    input.MovePointer(new(xy[0], xy[1]));
                    break;
                case "d" or "u":
                    input.SetPointerDown(steps[i] == "d");
                    break;
                case "w":
                    input.TurnWheel(Number(steps[++i]));
                    break;
                case "lose":
                    // The loss goes through the application's lifecycle, as it concerns more than
                    // input. The input state answers with a cancelled pointer and released keys,
                    // in a later frame than their press.
                    _app.App.Lifecycle.SetFocus(false);
                    break;
                case "/":
                    // For two clicks fed at once, the first frame takes the move and the press,
                    // the second the release, the move and the second press, and the third the
                    // second release. The fourth is empty.
                    _app.RunFrames();
                    // Events are those of the frame just run, so they have to be written down
                    // before the next one.
                    frames.Add(Describe(input));
                    break;
                default:
                    // The sign comes first and the rest must be the name of a key, or parsing
                    // throws.
                    input.SetKeyDown(Enum.Parse<Key>(steps[i][1..]), steps[i][0] == '+');
                    break;
            }
        }

        // A plain comparison in Assert.True lets the failure message name the case and show all
        // frames.
        Assert.True(seen == string.Join(" / ", frames), $"{what}: {string.Join(" / ", frames)}");
    }

    [Fact]
    public void Two_taps_between_two_frames_click_the_two_buttons_they_were_made_on_in_order()
    {
        using var bench = new UI.Workbench();
        var clicked = new List<string>();
        UI.Workbench.AddButton(bench.Canvas, () => clicked.Add("left"), new(-200f, 0f));
        UI.Workbench.AddButton(bench.Canvas, () => clicked.Add("right"), new(200f, 0f));
        var input = bench.App.Input;
        // The right button is tapped first although it was added second, so the expected order
        // cannot come from the order of adding.
        foreach (var x in new[] { 200f, -200f })
        {
            input.MovePointer(new(x, 0f));
            input.SetPointerDown(true);
            input.SetPointerDown(false);
        }

        // The pointer ends on neither button, so a click judged by its final place would be lost.
        input.MovePointer(Vector2.Zero);
        // Three frames deal out the two taps, as each release needs a frame after its press; the
        // fourth is to spare.
        bench.RunFrames(4);
        Assert.Equal(["right", "left"], clicked);
    }

    /// <summary>
    /// The invariant culture reads "0.5" the same on machines that write a decimal comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Describe(InputState input)
    {
        var parts = new List<string>();
        foreach (var happened in input.Events)
        {
            parts.Add(InputWords.Describe(happened));
        }

        // Keys are listed by their value in the enum, not in the order of pressing.
        var held = Enum.GetValues<Key>().Where(input.IsHeld).ToList();
        if (held.Count > 0)
        {
            parts.Add($"held {string.Join(' ', held)}");
        }

        // Struck differs from held. A key tapped twice at once is held at the end of the first two
        // frames and counts as struck in both, because its second press arrives in the second.
        if (Enum.GetValues<Key>().Where(input.WasPressed).ToList() is { Count: > 0 } struck)
        {
            parts.Add($"struck {string.Join(' ', struck)}");
        }

        // An empty frame gets a dash, so that it still shows in the joined text.
        return parts.Count == 0 ? "-" : string.Join(' ', parts);
    }
}
