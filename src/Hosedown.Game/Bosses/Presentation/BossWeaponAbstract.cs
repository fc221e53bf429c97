using Hosedown.Game.Bosses.Abilities;

namespace Hosedown.Game.Bosses.Presentation;

/// <summary>The clip that a boss's weapon plays for an ability.</summary>
public sealed record BossWeaponAnimationSetup(BossAbilityType AbilityType, Clip AnimationClip);

/// <summary>A boss's weapon that makes a gesture for each ability.</summary>
public abstract class BossWeaponAbstract : Component
{
    public required ClipPlayer Animation { get; init; }
    public required IReadOnlyList<BossWeaponAnimationSetup> AnimationSetups { get; init; }

    /// <summary>The gesture to try out with <see cref="CastDebugAnimation"/>.</summary>
    public BossAbilityType DebugType { get; init; }

    public abstract void CastAnimation(BossAbilityType type, Action? onAnimationComplete = null);

    public void CastDebugAnimation() => CastAnimation(DebugType);

    protected void PlayClip(BossAbilityType type)
    {
        var setup = AnimationSetups.FirstOrDefault(setup => setup.AbilityType == type)
            ?? throw new ArgumentException($"Can not find setup for animation with type:{type}");
        Animation.Play(setup.AnimationClip);
    }
}
