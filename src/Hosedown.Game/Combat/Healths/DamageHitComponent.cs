using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Healths;

/// <summary>Shows a hit: the sprites blink white and the damage flies off as a number.</summary>
public sealed class DamageHitComponent : Component
{
    private const float BlinkStrength = 0.65f;

    /// <summary>
    /// A number that follows another this soon starts a row above it and flies alongside, so that a volley stays readable.
    /// </summary>
    private const float StackWindowSeconds = 0.3f;

    /// <summary>After this many rows the stack starts again at the bottom, where the first numbers have flown off.</summary>
    private const int MostRows = 4;

    private readonly List<SpriteRenderer> _hitableRenderers = [];
    private readonly Action _endBlink;
    private GameObjectPool _gameObjectPool = null!;
    private ScheduledCall _blink;
    private int _damageValue;
    private DamageTextView? _lastNumber;
    private double _lastNumberAt = double.NegativeInfinity;
    private int _row;

    public DamageHitComponent() => _endBlink = () => SetFlash(0f);

    public required IEnumerable<SpriteRenderer> HitableRenderers { init => _hitableRenderers.AddRange(value); }
    public required SceneObject DamageTextParent { get; init; }

    /// <summary>The seconds that a blink lasts.</summary>
    public float ChangeSpeed { get; init; } = 0.05f;

    /// <summary>The colour of the number, where it is not the usual one.</summary>
    public Color? NumberColor { get; init; }

    public void InjectDependencies(GameObjectPool gameObjectPool) => _gameObjectPool = gameObjectPool;

    public void AppendRenderer(SpriteRenderer renderer) => _hitableRenderers.Add(renderer);

    public DamageHitComponent SetValue(int value)
    {
        _damageValue = value;
        return this;
    }

    public void PlayHitAnimation()
    {
        SetFlash(BlinkStrength);
        _blink.Cancel();
        _blink = CallAfter(ChangeSpeed, _endBlink);

        // Taken before the next number, which may be the last one back from the pool.
        var below = App.Time.Now - _lastNumberAt < StackWindowSeconds && _row + 1 < MostRows && _lastNumber is { IsFlying: true }
            ? _lastNumber
            : null;
        _row = below is null ? 0 : _row + 1;
        var lean = _row % 2 == 1 ? DamageTextView.RowLean : -DamageTextView.RowLean;
        var start = below is null ? DamageTextParent.Position : below.Position + new Vector2(lean, DamageTextView.RowHeight);

        var number = _gameObjectPool.GetObjectByID<DamageTextView>(ObjectPoolConstants.DamagableTextID);
        number.Position = start;
        number.Break();
        number.AnimateDamageText(_damageValue, NumberColor, below?.Flight);
        (_lastNumber, _lastNumberAt) = (number, App.Time.Now);
    }

    private void SetFlash(float flash)
    {
        foreach (var renderer in _hitableRenderers)
        {
            renderer.Flash = flash;
        }
    }
}
