using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Weapons;

/// <summary>What a weapon and its states share while it is carried.</summary>
public sealed class WeaponPayload
{
    public required CyclicalWeaponClass Weapon { get; init; }
    public required Player Player { get; init; }
    public required SkillsHub SkillsHub { get; init; }
    public required CharacterProgressService CharacterProgressService { get; init; }
    public required GameObjectPool Pool { get; init; }

    /// <summary>The weapon's damage at its levels.</summary>
    public required long CurrentDamage { get; init; }

    public int CurrentAmmoAmount { get; set; }
    public SceneObject? Target { get; set; }

    /// <summary>Whether the player has stood still since the last shot, so that the next needs no aiming.</summary>
    public bool ContinuousShooting { get; set; }

    /// <summary>Whether shots leave the player's aim alone.</summary>
    public bool IgnoreTargetListening { get; set; }

    public WeaponConfig WeaponConfig => Weapon.WeaponConfig;
    public ItemType Kind => WeaponConfig.WeaponType.GetItemType();
    public AdditionalSkillImpactController Skills => Player.AdditionalSkillImpactController;
}
