namespace Hosedown.Game.Shell.Joysticks;

/// <summary>Works a stick from the keyboard, whenever the pointer could reach the stick and is not holding it.</summary>
public sealed class JoystickKeys : Component
{
    /// <summary>How far a key pushes at first. A flick must need more than this, so that a short press never rolls.</summary>
    public const float GentlePush = 0.7f;

    /// <summary>Longer than the longest press that counts as a flick.</summary>
    private static readonly TimeSpan GentleTime = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan FlickTime = TimeSpan.FromMilliseconds(30);

    private Phase _phase;
    private DateTime _phaseStart;
    private Vector2 _heading = Vector2.UnitY;
    private bool _isFlickWanted;

    private enum Phase
    {
        Idle,
        Pushing,
        LettingGoToFlick,
        Flicking,
    }

    public required Joystick Joystick { get; init; }

    /// <summary>Off where Space has another use, which leaves Shift to flick.</summary>
    public bool SpaceFlicks { get; set; } = true;

    protected override void OnFrame()
    {
        var isPressed = (SpaceFlicks && App.Input.WasPressed(Key.Space)) || App.Input.WasPressed(Key.Shift);
        _isFlickWanted |= isPressed && App.Time.Scale > 0f;
    }

    // The stick is read once a step, so every phase lasts at least one.
    protected override void OnStep()
    {
        var keys = StandaloneInputService.Read(App.Input).Normalized();
        var wantsFlick = _isFlickWanted;
        _isFlickWanted = false;
        if (Joystick.IsHeld || (_phase == Phase.Idle && keys == Vector2.Zero && !wantsFlick))
        {
            _phase = Phase.Idle;
            return;
        }

        _heading = keys == Vector2.Zero ? _heading : keys;
        var next = App.Ui.Reaches(Joystick) ? NextPhase(keys != Vector2.Zero, wantsFlick) : Phase.Idle;
        if (next != _phase)
        {
            (_phase, _phaseStart) = (next, App.UtcNow);
        }

        Joystick.Push(_heading * _phase switch
        {
            Phase.Pushing => App.UtcNow - _phaseStart < GentleTime ? GentlePush : 1f,
            Phase.Flicking => 1f,
            _ => 0f,
        });
    }

    protected override void OnDisabled() => (_phase, _isFlickWanted) = (Phase.Idle, false);

    private Phase NextPhase(bool isKeyHeld, bool wantsFlick) => _phase switch
    {
        Phase.LettingGoToFlick => Phase.Flicking,
        Phase.Flicking => App.UtcNow - _phaseStart < FlickTime ? Phase.Flicking : Phase.Idle,
        _ when wantsFlick => Phase.LettingGoToFlick,
        _ => isKeyHeld ? Phase.Pushing : Phase.Idle,
    };
}
