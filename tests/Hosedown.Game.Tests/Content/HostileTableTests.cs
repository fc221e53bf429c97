/*
 * Checks enemy balance figures and mission loot against the game's real content, without playing a
 * fight. One test compares each enemy kind's ranges and speeds with the limits of its attack; the
 * other resolves a loot builder from the TestGame and draws from the drop tables of each mission.
 */
using Hosedown.Content.Tables;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Loot;

namespace Hosedown.Game.Tests.Content;

public sealed class HostileTableTests : IDisposable
{
    private const int LastMission = 24;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEnemyAttacksFromWhereItCanHitAndNeverOutrunsThePlayer()
    {
        const float playerPace = 3f;
        foreach (var payload in Enum.GetValues<EnemyKind>().Select(kind => EnemyTemplates.Of(kind)().Payload))
        {
            var config = payload.EnemyConfig;
            // The shooting range must be strictly below this reach. An enemy type without an arm
            // of its own gets 0, so only a negative shooting range would pass for it.
            var reach = config.EnemyType switch
            {
                EnemyType.COMMON_MELEE => EnemyMeleeAttackState.Reach,
                EnemyType.COMMON_SHIELD => EnemyShieldedAttackState.HoldRange,
                EnemyType.COMMON_RANGE or EnemyType.COMMON_SNIPER or EnemyType.COMMON_GRANADER => config.DetectionRadius,
                _ => 0f,
            };
            Assert.True(config.ShootingRange < reach, $"{payload.EnemyRigidbody.Owner} stops too far away to attack.");
            // Both bounds are inclusive: a follow speed equal to the movement speed or to 3
            // passes.
            Assert.InRange(config.FollowSpeedMultiplier, config.MovementSpeed, playerPace);
        }
    }

    [Fact]
    public void EveryDropTableYieldsLootWithAPictureAndAWorth()
    {
        var builder = _game.Resolve<LootBuilder>();
        var tables = Enumerable.Range(1, LastMission).SelectMany(
            mission => new[] { DropTables.ForEnemies(mission), DropTables.ForCase(mission) });
        // One draw shows one outcome of a table, so each is drawn from 20 times: 24 missions with
        // two tables make 960 draws.
        foreach (var table in tables.SelectMany(table => Enumerable.Repeat(table, 20)))
        {
            var (resource, item) = (
                builder.CreateResource(table), builder.CreateEquipment(table, withDispersion: false, level: 0));
            Assert.True(resource.ResourceAmount > 0 && resource.AnimatedSprites.Length > 0, $"{resource.Resources} is empty.");
            Assert.NotEqual(RarityType.NONE, item.EquipmentModel!.RarityType);
            Assert.NotEmpty(item.AnimatedSprites);
        }
    }
}
