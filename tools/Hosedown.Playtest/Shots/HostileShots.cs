/*
 * Stages enemies and hostile objects around the player in the first room of mission 1. InFirstRoom
 * does the common preparation: it moves the player, disables the spawners and stops target
 * finding, then hands over to Duel, Spawn or Props. These place what they need relative to the
 * player through Add and AddEnemy, and wait for an event on screen before they count out the delay
 * to a picture. Spawn and Props each switch back on a part of what InFirstRoom turned off.
 */
using Hosedown.Content.Tables;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Spawning;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Playtest.Shots;

/// <summary>Each kind of enemy beside its elite as they warn, attack and die, and the hostile world's objects at work.</summary>
internal sealed class HostileShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        .. Enum.GetValues<EnemyKind>().Select(
            kind => InFirstRoom($"enemy-{kind}", (studio, player) => Duel(studio, player, kind))),
        InFirstRoom("enemy-spawn", Spawn),
        InFirstRoom("prop", Props),
    ];

    /// <summary>The player stands in a room whose own waves are called off, and holds his fire.</summary>
    private static Scenario InFirstRoom(string name, Action<Studio, Player> walk) =>
        new(name.ToLowerInvariant(), SceneNames.Level, studio =>
    {
        var driver = studio.Driver;
        driver.ReachMission(1);
        driver.Wait(2.5f);
        var player = driver.Eyes.All<Player>().Single();
        // The spot is measured from the current stage, so it follows the room wherever the level
        // places it.
        player.Position = driver.Eyes.All<StageController>().Single().CurrentStage.Position + new Vector2(3.5f, 3f);
        driver.Wait(0.5f);
        driver.Eyes.All<Spawner>().ToList().ForEach(spawner => spawner.DisableSpawner());
        driver.Resolve<EnemyFinderService>().DisableHandling();
        driver.Wait(1f);
        walk(studio, player);
    })
        { HasTexts = false };

    private static void Duel(Studio studio, Player player, EnemyKind kind)
    {
        var driver = studio.Driver;
        // The plain enemy stands up and to the left, its elite as far to the right, so both are
        // equally far from the player and fit in one picture.
        BaseEnemy[] pair =
            [AddEnemy(player, kind, new(-2.2f, 2.2f), elite: false), AddEnemy(player, kind, new(2.2f, 2.2f), elite: true)];
        // Only the plain enemy's first indicator is watched; the elite is photographed at whatever
        // stage it has reached by then.
        driver.WaitUntil(() => pair[0].Payload.AttackIndicators[0].AttackIndicatorPS.IsPlaying, "the warning");
        driver.Wait(0.35f);
        studio.Shoot("1-warning");

        driver.WaitUntil(() => player.PlayerHealthRatio() > 0 || driver.Eyes.All<BaseProjectile>().Any(), "the attack");
        // The delay runs from the first sign of the attack and differs by kind: the spearman is
        // caught almost at once, the grenadier only after 0.7 s.
        driver.Wait(kind switch { EnemyKind.Spearman => 0.05f, EnemyKind.Grenadier => 0.7f, _ => 0.25f });
        studio.Shoot("2-attack");

        // The deaths are staggered so that one picture shows two stages: the plain enemy 0.28 s
        // after its blow and the elite 0.14 s, or 0.64 s and 0.32 s for grenadiers.
        foreach (var enemy in pair)
        {
            enemy.GetHealthComponentIfExist().ChangeHealth(-2000);
            driver.Wait(kind == EnemyKind.Grenadier ? 0.32f : 0.14f);
        }

        studio.Shoot("3-death");
    }

    private static void Spawn(Studio studio, Player player)
    {
        var driver = studio.Driver;
        // Needed because InFirstRoom has disabled all spawners; a single one is enough for the
        // picture.
        driver.Eyes.All<Spawner>().First().TryEnableSpawner(1);
        driver.WaitUntil(() => driver.Eyes.All<PoolableSpawnEffect>().Any(), "the sigil");
        driver.Wait(0.55f);
        studio.Shoot("1-sigil");
        driver.Wait(0.55f);
        studio.Shoot("2-risen");
    }

    private static void Props(Studio studio, Player player)
    {
        var driver = studio.Driver;
        Add(player, () => TurretTemplate.Create(level: 1), new(2.2f, -1.2f));
        Add(player, () => WormholeTemplate.Create(level: 1), new(-1.9f, 3.2f));
        Add(player, () => CaseTemplate.Create(DropTables.ForCase(1), dropCount: 4), new(-1.1f, -0.3f));
        var hydrant = Add(player, () => HydrantTemplate.Create(level: 1), new(1.2f, 2.8f));
        AddEnemy(player, EnemyKind.Archer, new(2.3f, 3f), elite: false);
        AddEnemy(player, EnemyKind.Archer, new(0.2f, 3.6f), elite: false);
        driver.Wait(0.9f);
        studio.Shoot("1-at-work");

        // Adds to the 0.9 s above, so this picture comes about 2.18 s after the objects were
        // placed.
        driver.Wait(1.28f);
        studio.Shoot("2-case-open");

        player.HealthComponent.SetDamageReflecting();
        // Reverses InFirstRoom's ceasefire: the hydrant is expected to blow up from the player's
        // own shots, which need a target.
        driver.Resolve<EnemyFinderService>().EnableHandling();
        driver.WaitUntil(() => hydrant.ExplodeParticleSystem.IsPlaying, "the hydrant to be shot", withinSeconds: 30f);
        driver.Wait(0.2f);
        studio.Shoot("3-hydrant");
    }

    /// <summary>
    /// Elites come in at level 12 and the others at level 3. The walk area is added to the enemy's
    /// own object and passed to InitializeEnemy, which runs before the enemy starts to follow the
    /// player.
    /// </summary>
    private static BaseEnemy AddEnemy(Player player, EnemyKind kind, Vector2 offset, bool elite)
    {
        var enemy = Add(player, EnemyTemplates.Of(kind, elite), offset);
        enemy.InitializeEnemy(level: elite ? 12 : 3, enemy.Owner.Add(new EnemyWalkArea { Size = Vector2.One }));
        enemy.EnablePlayerListening(player);
        return enemy;
    }

    /// <summary>
    /// The offset is applied to where the player stands at the moment of the call, so he must be in
    /// place first.
    /// </summary>
    private static T Add<T>(Player player, Template<T> template, Vector2 offset)
        where T : Component => player.App.Instantiate(template, worldPosition: player.Position + offset);
}
