using Hosedown.Game.Bosses.Abilities;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>The clip that a boss's weapon plays for an ability.</summary>
public sealed record BossWeaponAnimationSetup(BossAbilityType AbilityType, Clip AnimationClip);

/// <summary>The wizard's staff, whose gestures time his casts.</summary>
public sealed class WizardWeapon : Component
{
    private const float SpellSeconds = 1f;
    private const float BurstSeconds = 2.5f;

    public required ClipPlayer Animation { get; init; }
    public required IReadOnlyList<BossWeaponAnimationSetup> AnimationSetups { get; init; }

    public void CastAnimation(BossAbilityType type, Action onAnimationComplete)
    {
        var setup = AnimationSetups.FirstOrDefault(setup => setup.AbilityType == type)
            ?? throw new ArgumentException($"Can not find setup for animation with type:{type}");
        Animation.Play(setup.AnimationClip);
        CallAfter(type == BossAbilityType.MACHINE_GUN_BURST ? BurstSeconds : SpellSeconds, onAnimationComplete);
    }
}
