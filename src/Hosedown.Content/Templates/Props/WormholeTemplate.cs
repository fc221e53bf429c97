/*
 * Builds a wormhole as two nested objects: a site that holds the walk area, and the hole itself
 * with its picture, health, target and spawner. The swirl's frames are drawn up once and shared by
 * all wormholes. Events on the Wormhole component and its health then drive the effects: an
 * eruption and a sound at each spawn, and steam when its health runs out.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World;
using Hosedown.Game.World.Spawning;
using Hosedown.Game.World.Wormholes;

namespace Hosedown.Content.Templates.Props;

/// <summary>A swirling pit of fire that sends up spearmen.</summary>
public static class WormholeTemplate
{
    private const int SwirlFrames = 6;

    /// <summary>The swirl has four arms, so it repeats after a quarter turn.</summary>
    private const float SwirlPeriod = 90f;

    private static readonly Sprite[] Frames = [.. Enumerable.Range(0, SwirlFrames).Select(Swirl)];

    /// <summary>The hole is a child of the built tree's root, under which its enemies outlive it.</summary>
    public static Wormhole Create(int level)
    {
        var site = new SceneObject("Wormhole site");
        var hole = site.AddChild("Wormhole");
        hole.AddFloorGlow(default, FirePalette.Orange, width: 3f);
        // The first frame is set here so that the pit has a picture before the swapper's first
        // change.
        var pit = hole.Add(new SpriteRenderer { Sprite = Frames[0], SortingLayer = SortingLayers.Ground });
        hole.Add(new SpriteSwapper { TargetSpriteRender = pit, Setup = new(Frames, UpdateTimer: 0.06f), LaunchOnStart = true });
        hole.AddEmbers(default, FirePalette.Yellow);

        // Health is 225 at level 1. Enemies come two levels below the hole but never under 1:
        // levels 1 to 3 send level 1, and level 5 sends level 3.
        var wormhole = hole.Add(new Wormhole
        {
            SpawnerArea = hole.Add(new EnemySpawnerArea { AreaShape = EnemySpawnerArea.Shape.Circle, Radius = 0.2f }),
            EnemyWalkArea = site.Add(new EnemyWalkArea { Size = new(3f) }),
            PlayerFounder = hole.AddPlayerFounder(range: 4f),
            HealthComponent = hole.AddHostileHealth(Vector2.UnitY * 0.8f, [pit]),
            TargetMarker = hole.AddTarget(hole.AddHitBox(new Vector2(1.1f, 0.7f)), default, markerScale: 1.45f),
            Parameters = new()
            {
                BaseHealth = 190 + (35 * level),
                Enemies = [new(EnemyTemplates.Of(EnemyKind.Spearman), Percent: 100)],
                TargetEnemyLevel = Math.Max(1, level - 2),
                MaxCount = 2,
                DelayBetweenNextSpawn = 5f,
            },
        });

        var eruption = hole.AddEmitter(
            "Eruption", default, FireEffects.Flash(2.6f, FirePalette.Orange), FireEffects.Flames(18, 0.45f));
        wormhole.Spawned += _ =>
        {
            eruption.Play();
            SoundPlayer.Instance.PlaySoundByType(SoundType.ENEMY_SPAWN);
        };
        wormhole.HealthComponent.HealthEmpty += () => hole.LeaveBehind(Quenching);
        // This component sits on the hole, so the root of the tree is its owner's parent.
        return wormhole;
    }

    /// <summary>
    /// Each frame turns the spiral 15 degrees further, from 0 to 75; a seventh would stand at 90
    /// and look like the first. The flames sway in opposition over the same cycle: in frame 1 the
    /// sine is 0.87, so the left one stretches to 1.12 and the right one shrinks to 0.88.
    /// </summary>
    private static Sprite Swirl(int frame)
    {
        var sway = MathF.Sin(MathF.Tau * frame / SwirlFrames);
        return Sprite.Named("world/props/wormhole").Posed(
            new("spiral") { Turn = SwirlPeriod * frame / SwirlFrames },
            new("flame-left") { Scale = new(1f, 1f + (0.14f * sway)), Pivot = new(72f, 92f) },
            new("flame-right") { Scale = new(1f, 1f - (0.14f * sway)), Pivot = new(156f, 94f) });
    }

    private static ParticleEffect Quenching() => HostileParts.OneOff(
        "Wormhole quenched", FireEffects.Steam(20, 0.7f), FireEffects.Shockwave(2.6f, Color.White), FireEffects.Sparks(14, 5f));
}
