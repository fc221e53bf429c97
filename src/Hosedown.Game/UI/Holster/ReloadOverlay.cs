/*
 * Runs a countdown that starts with CountDown and advances by the frame time until the total is
 * reached. It then switches itself off and calls the callback it was given.
 */
using System.Globalization;

namespace Hosedown.Game.UI.Holster;

/// <summary>Lies over a holster button while its weapon reloads: a sign that fills, and the seconds left.</summary>
public sealed class ReloadOverlay : Component
{
    private const float FadeSeconds = 0.25f;
    private const int LongestText = 16;

    private float _total;
    private float _elapsed;
    private Action? _onEnd;

    public required UiGroup Group { get; init; }
    public required Image ReloadSign { get; init; }
    public required Label ReloadTimerLabel { get; init; }

    public void CountDown(float seconds, Action onEnd)
    {
        (_total, _elapsed, _onEnd) = (seconds, 0f, onEnd);
        Owner.SetActive(true);
        Group.Alpha = 0f;
        Group.FadeTo(1f, FadeSeconds);
        Show();
    }

    protected override void OnFrame()
    {
        _elapsed += App.Time.Delta;
        Show();
        if (_elapsed >= _total)
        {
            // Switched off before the callback runs, so the callback may start a new countdown
            // without having it hidden again.
            Owner.SetActive(false);
            _onEnd?.Invoke();
        }
    }

    private void Show()
    {
        Span<char> text = stackalloc char[LongestText];
        // With 2 seconds in total and 0.5 elapsed, the label reads 1.5 and the sign is a quarter
        // full. The last frame can overshoot the total, so the time left is held at zero.
        MathF.Max(_total - _elapsed, 0f).TryFormat(text, out var length, "0.0", CultureInfo.CurrentCulture);
        ReloadTimerLabel.SetText(text[..length]);
        ReloadSign.FillAmount = _elapsed / _total;
    }
}
