using Hosedown.Game.Combat.Weapons.States;
using Hosedown.Game.World.Targeting;
using R3;

namespace Hosedown.Game.Combat.Players;

/// <summary>The player's fire control: he shoots at the marked target while he stands still, and stops when he walks.</summary>
public sealed class DetectionEnemyComponent : Component
{
    private const float FindDelay = 0.1f;

    private readonly RaycastValidator _visibleValidator = new();
    private readonly ReactiveProperty<bool> _atLeastOneValidate = new();
    private EnemyFinderService _finderService = null!;
    private PlayerMovementComponent _movementComponent = null!;
    private PlayersWeaponController _shootingComponent = null!;
    private bool _ignoreVisibleValidating;

    /// <summary>True from the first time that any target could be shot at.</summary>
    public ReadOnlyReactiveProperty<bool> AtLeastOneValidate => _atLeastOneValidate;

    public void InjectDependencies(EnemyFinderService finderService) => _finderService = finderService;

    public void Initialize(PlayerMovementComponent movementComponent, PlayersWeaponController shootingComponent)
    {
        (_movementComponent, _shootingComponent) = (movementComponent, shootingComponent);
        StartRoutine(Find());
    }

    public void EnableVisibilityValidator() => _ignoreVisibleValidating = false;

    /// <summary>For weapons that are thrown over walls.</summary>
    public void DisableVisibilityValidator() => _ignoreVisibleValidating = true;

    /// <summary>Whether a target is in sight and in range of the picked weapon.</summary>
    public bool Validate(ITargetable? target) =>
        target?.GetPosition() is { } position
        && Position.DistanceTo(position) <= _shootingComponent.GetRange()
        && (_ignoreVisibleValidating || _visibleValidator.Validate(Position, position));

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> Find()
    {
        while (true)
        {
            var target = _finderService.GetCurrentTarget();
            var canBeShot = Validate(target);
            _atLeastOneValidate.Value |= canBeShot;
            if (_movementComponent.InMovement)
            {
                _shootingComponent.ChangeCurrentState<WeaponReadyState>();
            }
            else if (canBeShot)
            {
                _shootingComponent.TryFire(target!.GetInheritorComponent().Owner);
            }

            yield return Wait.Seconds(FindDelay);
        }
    }
}
