/*
 * Builds a full-screen card and counts unscaled time until it is full. Create lays out the canvas
 * and hands the moving parts to the component, OnFrame updates the bar and caption, and both ways
 * out, the close button and the end of the count, meet in Finish.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Screens;

namespace Hosedown.LocalServices.Advertisements;

/// <summary>
/// What plays in place of a rewarded video: a fire-safety tip over a bar that fills. Closing it early earns nothing.
/// </summary>
public sealed class VideoCard : Component
{
    public const float Seconds = 3f;

    private const int Tips = 3;

    /// <summary>
    /// Unscaled seconds shown so far, so a game slowed or stopped by its time scale does not hold
    /// the card up.
    /// </summary>
    private float _watched;

    public event Action? Started;

    /// <summary>Says whether the card was watched to its end.</summary>
    public event Action<bool>? Finished;

    public required Bar Progress { get; init; }
    public required Button Close { get; init; }
    public required Label Tip { get; init; }

    public static VideoCard Create()
    {
        var canvas = new SceneObject("Video").Add(new Canvas { Mode = CanvasMode.Overlay });
        canvas.Owner.Add(new CanvasResizer());
        canvas.AddImage("ui/backdrop").Stretched().Blocking();
        canvas.AddRays(900f, UiColors.Foam, 0.25f).At(0f, 220f);
        canvas.AddIcon("ui/logo", 600f).At(0f, 240f);

        canvas.AddParagraph("VIDEO_HINT", 600f, 80f).Tinted(UiColors.Muted).At(0f, -450f);

        var panel = canvas.AddPanel(620f, 340f).At(0f, -220f);
        panel.AddPlate(380f, 60f).At(Anchors.Top, 0f, 0f).AddLabel("VIDEO_TITLE", TextSize.Body, 300f);
        var tip = panel.AddParagraph(null, 540f, 170f, TextSize.Heading).At(0f, 30f);
        var bar = panel.AddBar(460f, 40f, BarColor.Gold);
        bar.Frame.At(Anchors.Bottom, 36f, 74f);
        panel.AddIcon("ui/icon-video", 68f).At(Anchors.Bottom, -236f, 78f);
        return canvas.Owner.Add(new VideoCard
        {
            Tip = tip,
            Progress = bar,
            Close = canvas.AddCloseButton().Docked(Anchors.TopRight, -20f, -20f),
        });
    }

    protected override void OnCreated()
    {
        // Adding one turns the zero-based pick into the text keys, which start at VIDEO_TIP_1. A
        // further tip needs both its text and a higher Tips.
        Tip.Term = $"VIDEO_TIP_{App.CosmeticRandom.Range(0, Tips) + 1}";
        Close.Clicked += () => Finish(wasWatched: false);
    }

    /// <summary>
    /// Whoever instantiates the card can subscribe only after getting it back, so the event waits
    /// for the first frame instead of being raised on creation.
    /// </summary>
    protected override void OnFirstFrame() => Started?.Invoke();

    protected override void OnFrame()
    {
        _watched += App.Time.UnscaledDelta;
        Progress.Fill.FillAmount = _watched / Seconds;
        // Rounding up shows 3 at 0.4 seconds watched and 1 at 2.1, and reaches 0 only when the
        // time is up.
        Progress.Caption.SetNumber((int)MathF.Ceiling(Seconds - _watched));
        if (_watched >= Seconds)
        {
            Finish(wasWatched: true);
        }
    }

    private void Finish(bool wasWatched)
    {
        // The handlers run last, when the card is already inactive and handed over for
        // destruction.
        Owner.SetActive(false);
        Owner.Destroy();
        Finished?.Invoke(wasWatched);
    }
}
