/*
 * Rolls a displayed number toward a target at a constant speed, fixed when the target is set.
 * OnFrame moves it, and Display writes it to the label.
 */
using System.Globalization;

namespace Hosedown.Game.UI.Counters;

/// <summary>A number on a label that rolls to its new value instead of jumping.</summary>
public sealed class CounterText : Component
{
    private const double Tolerance = 0.001;

    private double _duration = 1;
    private double _target;
    private double _displayed;
    private double _speed;
    private Func<double, string>? _formatter;

    public required Label TargetText { get; init; }

    /// <summary>The slowest that the number rolls, in units per second.</summary>
    public double MinChangeSpeed { get; init; } = 20;

    /// <summary>Wraps the number, as argument 0, when there is no custom formatter.</summary>
    public string FormatString { get; init; } = "{0}";

    public void SetDuration(float seconds) => _duration = seconds;

    public void SetCustomFormatter(Func<double, string> formatter) => _formatter = formatter;

    public void SetTargetValue(double target, bool animated)
    {
        // Measured from the number now shown, so a new target in mid-roll continues from there.
        var distance = Math.Abs(target - _displayed);
        if (animated && distance > Tolerance)
        {
            _target = target;
            // With a duration of 1 and a minimum of 20, a distance of 500 rolls at 500 a second,
            // and one of 10 at 20, arriving in half a second.
            _speed = Math.Max(MinChangeSpeed, distance / _duration);
        }
        else
        {
            ApplyTargetValueImmediately(target);
        }
    }

    public void ChangeTargetValue(double target, bool animated) => SetTargetValue(target, animated);

    public void ApplyTargetValueImmediately(double target)
    {
        _target = target;
        Display(target);
    }

    protected override void OnFrame()
    {
        var left = _target - _displayed;
        if (Math.Abs(left) > Tolerance && App.Time.Delta > 0f)
        {
            var step = _speed * App.Time.Delta;
            // The clamp stops at the target: with 3 left and a step of 8, it moves 3.
            Display(_displayed + Math.Clamp(left, -step, step));
        }
    }

    private void Display(double value)
    {
        // Kept unrounded, or steps smaller than half a unit would be lost.
        _displayed = value;
        var whole = Math.Round(value, MidpointRounding.ToEven);
        TargetText.Text = _formatter?.Invoke(whole) ?? string.Format(CultureInfo.InvariantCulture, FormatString, whole);
    }
}
