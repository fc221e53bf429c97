using Hosedown.Game.Combat.Weapons.Configs;

namespace Hosedown.Game.UI.Holster;

/// <summary>Divides an ammunition bar into the shots of a magazine, so that they can be counted at a glance.</summary>
public sealed class AmmunitionNotches : Component
{
    private const int MostSegments = 10;

    public required Template<UiRect> NotchTemplate { get; init; }
    public required float BarWidth { get; init; }

    public void Divide(BaseAmmoProperties ammo)
    {
        var roundsPerShot = ammo is { ContainsShootingQueue: true, QueueAsOneProjectile: false } ? ammo.ProjectilesByQueue : 1;
        var segments = Math.Min(ammo.BaseAmmoAmount / roundsPerShot, MostSegments);
        for (var i = 1; i < segments; i++)
        {
            App.Instantiate(NotchTemplate, Owner).AnchoredPosition = new Vector2(BarWidth * (((float)i / segments) - 0.5f), 0f);
        }
    }
}
