/*
 * Flies a bullet in a straight line and decides what each collision does to it. PrepareProjectile
 * resets the state of the last flight, OnFrame moves the bullet, and OnTriggerEntered applies
 * outfit skills, tells the catcher and then tries a ricochet or a pierce. HasInteracted halts both
 * movement and further collisions; it is cleared again only when one of those two lets the bullet
 * fly on. Otherwise the flight ends through OnInteracted.
 */
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies;

namespace Hosedown.Game.Combat.Projectiles;

/// <summary>A straight bullet. One from a pistol may ricochet once and pierce once.</summary>
public sealed class SimpleProjectile : BaseProjectile
{
    private const float RicochetRadius = 2f;

    /// <summary>The chance that a pistol shot without a skills hub is given, in per cent.</summary>
    private const float ChanceWithoutSkills = 1f;

    private readonly List<Collider> _neighbours = [];
    private readonly WeaponDispersion _dispersion = new();
    private Vector2 _heading;
    private bool _isAlreadyRicochet;
    private bool _isAlreadyPierced;

    /// <summary>Whether the shot bursts in fire instead of water.</summary>
    public bool EnemyProjectile { get; init; }

    public override void PrepareProjectile(GameObjectPool pool, CarriedProjectileData data, SkillsHub? skills = null)
    {
        base.PrepareProjectile(pool, data, skills);
        // A projectile can be prepared again for another shot, so both one-time allowances must be
        // renewed here.
        _isAlreadyRicochet = _isAlreadyPierced = false;
        HeadAgainst(data.Direction);
    }

    public override void OnTriggerEntered(Collider other)
    {
        if (HasInteracted || other.Owner.Tag == Tags.MovementComponent || other.Owner == Data.Dealer)
        {
            return;
        }

        // Anything without a catcher, such as a plain obstacle, skips the skills and ends the
        // flight below.
        if (other.Owner.Find<ICollisionCatcher>() is { } catcher)
        {
            HasInteracted = InteractedWithCatcher = true;
            // Must come before the catcher is told: the lethal check needs the victim's health
            // from before this hit, and the catcher should find the damage already raised.
            ApplyOutfitSkills(catcher);
            catcher.CollisionCatched(this);
            // A successful ricochet skips the pierce roll, so the pierce stays available for a
            // later hit.
            if (TryRicochet(other.Owner) || TryPierce())
            {
                HasInteracted = false;
                return;
            }
        }

        OnInteracted();
    }

    /// <summary>A physics step's worth of flight in every frame, so bullets are a fifth faster than their speed says.</summary>
    protected override void OnFrame()
    {
        if (!HasInteracted)
        {
            Position += _heading * (GameTime.StepLength * Data.MovementSpeed * App.Time.Scale);
        }
    }

    protected override void CreateSplittingEffect(Action onComplete)
    {
        var splash = Pool.GetObjectByID<ProjectileInteractionEffect>(
            EnemyProjectile ? ObjectPoolConstants.FireSplittingID : ObjectPoolConstants.WaterSplittingID);
        (splash.Position, splash.Owner.Angle) = (Position, Owner.Angle);
        // The splash runs on its own timer, so the projectile can complete at once without waiting
        // for it.
        splash.Play();
        onComplete();
    }

    private void HeadAgainst(Vector2 direction)
    {
        // A carried direction points away from the target and has a length of its own. A target to
        // the right may arrive as (-5, 0), which becomes the heading (1, 0).
        _heading = -direction.Normalized();
        Owner.Angle = _heading.ToAngle();
    }

    private void ApplyOutfitSkills(ICollisionCatcher catcher)
    {
        var type = catcher.GetCatcherType();
        // The types are compared exactly, so a further subclass of either enemy would get neither
        // skill.
        if (Data.DealerType != DealerType.PLAYER || Skills is null || (type != typeof(BaseEnemy) && type != typeof(EliteEnemy)))
        {
            return;
        }

        var vampiric = Skills.GetOutfitSkillValue(SkillType.OUTFIT_SKILL_VAMPIRIC);
        // Damage is negative, so this asks whether the hit will kill: health 30 against damage -40
        // passes, as 30 <= 40. With a skill of 5 and a victim's maximum of 200, the shooter then
        // gains 10.
        if (vampiric > 0f && catcher.GetHealthComponentIfExist() is { } victim && victim.CurrentHealth <= -Data.Damage
            && Data.DealerCatcher?.GetHealthComponentIfExist() is { IsAlive: true } shooter)
        {
            shooter.ChangeHealth((long)(victim.MaxHealth * vampiric.AsValue()));
        }

        if (Data.ItemType == ItemType.PISTOL && type == typeof(EliteEnemy))
        {
            Data.Damage = (long)(Skills.GetOutfitSkillValue(SkillType.OUTFIT_SKILL_SLAYER).AsFactor() * Data.Damage);
        }
    }

    private bool TryRicochet(SceneObject hit)
    {
        if (_isAlreadyRicochet || !RollPistolSkill(SkillType.WEAPON_SKILL_RICOCHET))
        {
            return false;
        }

        App.Physics.OverlapCircle(Position, RicochetRadius, LayerMask.Of(PhysicsLayers.Enemy), _neighbours);
        foreach (var neighbour in _neighbours)
        {
            // Takes the first other enemy in the order the query lists them, which need not be the
            // nearest.
            if (neighbour.Owner != hit && neighbour.Owner.Find<BaseEnemy>() is { } next)
            {
                // The bullet restarts from the struck object, and this must precede the aiming
                // below, which measures from Position.
                Position = hit.Position;
                Collider.ResetSweep();
                // A spread of 0 leaves the aim exact; the call serves to give the reversed
                // direction that HeadAgainst expects.
                Data.Direction = _dispersion.Disperse(Position.DirectionTo(next.Position), 0f);
                HeadAgainst(Data.Direction);
                _isAlreadyRicochet = true;
                return true;
            }
        }

        return false;
    }

    private bool TryPierce()
    {
        var pierces = !_isAlreadyPierced && RollPistolSkill(SkillType.WEAPON_SKILL_PIERCE_ENEMY);
        _isAlreadyPierced |= pierces;
        return pierces;
    }

    /// <summary>
    /// Zero is ruled out before the roll because the roll can itself be 0, and 0 &gt;= 0 would let
    /// an absent skill succeed.
    /// </summary>
    private bool RollPistolSkill(SkillType skill) =>
        Data.ItemType == ItemType.PISTOL
        && (Skills?.GetWeaponSkillValue(skill) ?? ChanceWithoutSkills) is not 0f and var chance
        && chance >= App.Random.Range(0, 101);
}
