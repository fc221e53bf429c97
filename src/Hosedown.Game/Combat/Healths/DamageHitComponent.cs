using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Healths;

/// <summary>Shows a hit: the sprites blink white and the damage flies off as a number.</summary>
public sealed class DamageHitComponent : Component
{
    private const float BlinkStrength = 0.65f;

    private readonly List<SpriteRenderer> _hitableRenderers = [];
    private readonly Action _endBlink;
    private GameObjectPool _gameObjectPool = null!;
    private ScheduledCall _blink;
    private int _damageValue;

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

        var number = _gameObjectPool.GetObjectByID<DamageTextView>(ObjectPoolConstants.DamagableTextID);
        number.Position = DamageTextParent.Position;
        number.Break();
        number.AnimateDamageText(_damageValue, NumberColor);
    }

    private void SetFlash(float flash)
    {
        foreach (var renderer in _hitableRenderers)
        {
            renderer.Flash = flash;
        }
    }
}
