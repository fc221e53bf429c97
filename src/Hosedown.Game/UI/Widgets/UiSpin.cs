namespace Hosedown.Game.UI.Widgets;

/// <summary>Turns its object steadily, also while the game is paused.</summary>
public sealed class UiSpin : Component
{
    public required float DegreesPerSecond { get; init; }

    protected override void OnFrame() =>
        Owner.LocalAngle = Angles.Wrap(Owner.LocalAngle + (DegreesPerSecond * App.Time.UnscaledDelta));
}
