using Hosedown.Content.Tables;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.World;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>A spawner, and the burning sigil out of which its enemies rise.</summary>
public static class SpawnerTemplate
{
    /// <param name="area">The size of the rectangle, centred on the spawner, in which enemies appear and wander.</param>
    /// <param name="waves">The waves, first to last.</param>
    /// <param name="loot">What the enemies may drop.</param>
    public static Spawner Create(Vector2 area, IReadOnlyList<WaveParameter> waves, DropList? loot)
    {
        var spawner = new SceneObject("Spawner");
        return spawner.Add(new Spawner
        {
            SpawnerArea = spawner.Add(new EnemySpawnerArea { AreaShape = EnemySpawnerArea.Shape.Quad, SideSize = area }),
            SpawnerParameters = new()
            {
                WaveParameters = waves,
                DropList = loot,
                DropResourceChance = DropTables.EnemyDropChance,
            },
        });
    }

    public static PoolableSpawnEffect SpawnEffect()
    {
        const float seconds = Spawner.WaitSpawnEffectTime;
        var effect = new SceneObject("Spawn effect");
        var floor = effect.AddChild("Floor", EnemyRig.Feet);
        var sigil = floor.AddChild("Sigil").Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("world/enemies/effects/sigil"),
            SortingLayer = SortingLayers.Ground,
        });

        // The effect stays out of the pool for as long as these live, so they must outlast the burst at the end.
        var kindling = FireEffects.Embers(FirePalette.Yellow) with
        {
            Rate = 22f,
            Duration = 1.3f * seconds,
            Area = new(1f, 0.5f),
            Speed = (0.8f, 1.8f),
        };
        return effect.Add(new PoolableSpawnEffect
        {
            PoolID = Spawner.SpawnEffectId,
            ParticleSystem = floor.AddEmitter("Kindling", default, kindling),
            BurnParticle = floor.AddEmitter(
                "Burst", Vector2.UnitY * 0.3f, FireEffects.Flash(2.6f, FirePalette.Orange), FireEffects.Flames(18, 0.4f) with
                {
                    Speed = (1f, 3.5f),
                }),
            AnimationComponent = effect.Add(new ClipPlayer()),
            InstantiateClip = new Clip(seconds)
                .Curve(
                    size => sigil.Owner.LocalScale = new(size),
                    (0f, 0.1f),
                    (0.2f, 1.05f),
                    (0.3f, 0.92f),
                    (0.85f, 1f),
                    (seconds, 0.4f))
                .Curve(
                    alpha => sigil.Alpha = alpha, (0f, 1f), (0.4f, 0.6f), (0.55f, 1f), (0.7f, 0.6f), (0.9f, 1f), (seconds, 0f)),
        });
    }
}
