namespace Hosedown.Game.Shell.Visuals;

/// <summary>Sweeps a band of light over an image every so often.</summary>
public sealed class ShineEffect : Component
{
    public required Image Image { get; init; }
    public float Duration { get; init; } = 0.7f;
    public float Pause { get; init; } = 2.5f;
    public float StartDelay { get; init; } = 1f;

    // A tween rather than a routine, so that it goes on after the object has been hidden for a while.
    protected override void OnFirstFrame()
    {
        Image.ShineLocation = 1f;
        App.Tweens.StartSequence(Owner, this)
            .Append(this.ValueTo(() => 1f, location => Image.ShineLocation = location, 0f, Duration).Eased(Ease.Linear))
            .Wait(Pause)
            .After(StartDelay)
            .Forever();
    }
}
