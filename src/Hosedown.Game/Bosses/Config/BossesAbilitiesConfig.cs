/*
 * Holds one optional parameter object for each ability, and null means that the boss lacks it. Two
 * paths read it: Included lists what is present, while a boss's BindAbilities passes single
 * properties to Bind, which skips nulls. An ability set here also needs a binding in that kind of
 * boss, since casting an unbound type throws.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Fireball;
using Hosedown.Game.Bosses.Abilities.Jerk;
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Bosses.Abilities.Meteors;
using Hosedown.Game.Bosses.Abilities.Mines;
using Hosedown.Game.Bosses.Abilities.Protection;
using Hosedown.Game.Bosses.Abilities.Puddles;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.Bosses.Abilities.Rounded;
using Hosedown.Game.Bosses.Abilities.Teleport;

namespace Hosedown.Game.Bosses.Config;

/// <summary>The abilities of one boss. An ability is included by giving it its parameters.</summary>
public sealed class BossesAbilitiesConfig
{
    /// <summary>
    /// Whoever adds an ability must add both a property and an entry in Included, at the place that
    /// matches the enum's order.
    /// </summary>
    public JerkParameters? JerkParameters { get; init; }
    public TeleportParameters? TeleportParameters { get; init; }
    public LaserParameters? LaserParameters { get; init; }
    public WizardRaysParameters? WizardRaysParameters { get; init; }
    public MeteorsParameters? MeteorsParameters { get; init; }
    public MinesParameters? MinesParameters { get; init; }
    public FlamePuddleParameters? FlamePuddleParameters { get; init; }
    public FlameExplosionParameters? FlameExplosionParameters { get; init; }
    public FlameProtectionParameters? FlameProtectionParameters { get; init; }
    public RoundedShootingParameters? RoundedShootingParameters { get; init; }
    /// <summary>
    /// Left null, like the others, it is filtered out of Included by OfType, which passes over
    /// nulls, so readers of that list need no null check.
    /// </summary>
    public MachineGunParameters? MachineGunParameters { get; init; }

    /// <summary>The included abilities, in the order of <see cref="BossAbilityType"/>.</summary>
    public IEnumerable<AbilityParameters> Included => new AbilityParameters?[]
    {
        JerkParameters, TeleportParameters, LaserParameters, WizardRaysParameters, MeteorsParameters, MinesParameters,
        FlamePuddleParameters, FlameExplosionParameters, FlameProtectionParameters, RoundedShootingParameters,
        MachineGunParameters,
    }.OfType<AbilityParameters>();
}
