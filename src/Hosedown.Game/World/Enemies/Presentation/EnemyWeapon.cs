namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>A gun that kicks back along its own x axis and returns; reversed, a spear that thrusts.</summary>
public sealed class EnemyWeapon : EnemyWeaponAbstract
{
    private const float SnapBackSeconds = 0.02f;

    private Sequence? _recoil;
    private Vector2 _defaultPos;

    public required float AnimationDuration { get; init; }

    /// <summary>The share of the duration that passes before the shot leaves.</summary>
    public required float AnimationBalance { get; init; }

    public float WeaponTranslation { get; init; } = 0.07f;
    public bool IsReverse { get; init; }

    /// <summary>Plays when the weapon is back in place.</summary>
    public ParticleEmitter? SubEffect { get; init; }

    public override void StartAnimation(Action? onComplete = null)
    {
        if (!IsAlive)
        {
            return;
        }

        var recoilPoint = _defaultPos with { X = IsReverse ? WeaponTranslation : -WeaponTranslation };
        var recoilTime = AnimationDuration * Math.Clamp(AnimationBalance, 0f, 1f);
        var isHurried = _recoil is { IsRunning: true };
        if (isHurried)
        {
            _recoil!.Complete();
        }

        _recoil = Owner.StartSequence();
        if (isHurried)
        {
            _recoil.Append(Owner.MoveLocalTo(_defaultPos, SnapBackSeconds));
        }

        _recoil.Append(Owner.MoveLocalTo(recoilPoint, recoilTime).Then(onComplete))
            .Append(Owner.MoveLocalTo(_defaultPos, isHurried ? recoilTime : AnimationDuration - recoilTime))
            .Then(() => SubEffect?.Play());
    }

    protected override void OnCreated() => _defaultPos = Owner.LocalPosition;
}
