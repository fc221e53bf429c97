namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>A group of things that an enemy holds, which bobs while it stands about.</summary>
public sealed class EnemyStaff : BobbingPart
{
    public IReadOnlyList<EnemyWeaponAbstract> Weapons { get; init; } = [];
    public EnemyShield? Shield { get; init; }
}
