using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;

namespace Hosedown.Playtest.Monkeys;

/// <summary>
/// A player without a plan: presses, drags, looks away, changes the clock and restarts, under an auditor's eye.
/// </summary>
public sealed class Monkey
{
    private const float MaxDaysOfClockJump = 3f;
    private const float Curiosity = 0.6f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Driver _driver;
    private readonly RandomSource _random;
    private readonly Auditor _auditor;
    private readonly (int Weight, Action Act)[] _habits;
    private readonly Queue<string> _trail = [];
    private readonly Dictionary<string, int> _presses = [];
    private long _framesOfEarlierRuns;

    public Monkey(Driver driver, int seed)
    {
        _driver = driver;
        _random = new RandomSource(seed);
        _auditor = new Auditor(driver);
        _habits =
        [
            (300, PressSomething),
            (60, () => Hands.Tap(AnyPoint())),
            (60, () => Hands.Drag(AnyPoint(), AnyPoint(), _random.Range(0.05f, 0.8f))),
            (80, () => Hands.Press(_random.Pick(Keys), _random.Range(0.03f, 0.8f))),
            (20, () => Hands.Scroll(AnyPoint(), _random.Range(-8f, 8f))),
            (140, () => driver.Wait(_random.Range(0.1f, 2f))),
            (25, LeaveDialog),
            (40, PushOn),
            (6, LookAway),
            (4, JumpInTime),
            (1, Restart),
        ];
    }

    /// <summary>How many frames were spent in each scene and dialog, to show what a run has covered.</summary>
    public IReadOnlyDictionary<string, long> Visited => _auditor.FramesByScreen;

    private Hands Hands => _driver.Hands;
    private long Frames => _framesOfEarlierRuns + _driver.App.Time.FrameCount;
    private bool IsInDialog => _driver.Eyes.All<DialogView>().Any();
    private bool IsInTheField => !IsInDialog && _driver.App.Scenes.Active.Name is SceneNames.Level or SceneNames.Tutorial;

    public void Play(float minutes)
    {
        var end = Frames + (long)(TimeSpan.FromMinutes(minutes).TotalSeconds * GameTime.FramesPerSecond);
        try
        {
            while (Frames < end)
            {
                var draw = _random.Range(0, _habits.Sum(habit => habit.Weight));
                _habits.First(habit => (draw -= habit.Weight) < 0).Act();
                _auditor.Check(Frames);
                if (_driver.App.Lifecycle.QuitRequested)
                {
                    Restart();
                }
            }
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message}\nLast pressed: {string.Join(", ", _trail)}");
        }
    }

    private Vector2 AnyPoint() =>
        _driver.App.Screen.InterfaceSize * new Vector2(_random.Range(-0.5f, 0.5f), _random.Range(-0.5f, 0.5f));

    /// <summary>Taps a button, sometimes twice or thrice, and does not always wait for what that sets off.</summary>
    private void PressSomething()
    {
        // A grid of a hundred cards counts as one choice, or it would draw every tap.
        var kinds = _driver.Eyes.Pressable().GroupBy(control => control.Owner.Name).ToList();
        if (kinds.Count == 0)
        {
            _driver.RunFrames();
            return;
        }

        // Curiosity takes it past the buttons that are always there, into the dialogs behind them.
        var kind = _random.Chance(Curiosity) ? kinds.MinBy(each => _presses.GetValueOrDefault(each.Key))! : _random.Pick(kinds);
        _presses[kind.Key] = _presses.GetValueOrDefault(kind.Key) + 1;
        var control = _random.Pick([.. kind]);
        var spot = control.Bounds.Center;
        Note(control.Owner.Name);
        do
        {
            Hands.Tap(spot);
        }
        while (_random.Chance(0.2f));

        _driver.Wait(_random.Chance(0.5f) ? _random.Range(0f, 0.6f) : 0f);
    }

    /// <summary>In a mission, walks on and stands to fight for a while, so that rooms are cleared and missions end.</summary>
    private void PushOn()
    {
        for (var stretch = _random.Range(5, 60); stretch > 0 && IsInTheField; stretch--)
        {
            Hands.Press(_random.Chance(0.7f) ? Key.W : _random.Pick([Key.A, Key.D]), _random.Range(0.2f, 1f));
            _driver.Wait(_random.Range(0f, 1.5f));
        }
    }

    private void LeaveDialog()
    {
        if (IsInDialog)
        {
            Hands.Press(Key.Escape);
        }
    }

    private void LookAway()
    {
        Note("(focus lost)");
        _driver.App.Lifecycle.SetFocus(false);
        _driver.Wait(_random.Range(0f, 1f));
        _driver.App.Lifecycle.SetFocus(true);
    }

    private void JumpInTime()
    {
        Note("(clock jump)");
        var days = MaxDaysOfClockJump * MathF.Pow(_random.NextFraction(), 4f);
        _driver.Clock.Skip(TimeSpan.FromDays(_random.Chance(0.2f) ? -days : days));
    }

    private void Restart()
    {
        Note("(restart)");
        _framesOfEarlierRuns = Frames;
        _driver.Restart();
        _driver.RunFrames();
    }

    private void Note(string deed)
    {
        const int Remembered = 12;
        _trail.Enqueue(deed);
        if (_trail.Count > Remembered)
        {
            _trail.Dequeue();
        }
    }
}
