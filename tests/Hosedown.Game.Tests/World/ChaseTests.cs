/*
 * Checks in each distinct room of the mission plans that enemies from all its spawn areas can
 * reach the player and begin an attack. One test case builds a level of the lobby and the room,
 * moves the player to four random places, and sends a pack of each of two kinds at him. Places are
 * drawn from the game's own random source and moved onto the navigation surface, so the level must
 * be baked first.
 */
using Hosedown.Content.Missions;
using Hosedown.Content.Missions.Building;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Attacks;

namespace Hosedown.Game.Tests.World;

public sealed class ChaseTests : IDisposable
{
    private const int StandsPerRoom = 4;

    private readonly Arena _arena = new();

    public static TheoryData<string> Rooms =>
        [.. MissionPlans.All.Values.SelectMany(plan => plan.Rooms).Select(room => room.Map).Distinct()];

    public void Dispose() => _arena.Dispose();

    [Theory]
    [MemberData(nameof(Rooms))]
    public void FromEverySpawnAreaEnemiesGetAtThePlayerWhereverHeStands(string map)
    {
        var (game, player) = (_arena.Game, _arena.Player);
        var level = LevelBuilder.Build(MissionTable.LocationOf(1), ["lobby", map]);
        var room = level.Rooms[1];
        game.Root.AddChild(level.Root);
        level.Surface.Bake();
        player.HealthComponent.SetDamageReflecting();
        var areas = Legend.SpawnAreas.Select(room.Around).OfType<Rect>().ToList();

        for (var stand = 0; stand < StandsPerRoom; stand++)
        {
            // The floor is shrunk by half a unit first, which keeps the drawn point off its edges.
            player.Position = AnywhereIn(room.Floor.Inflated(-0.5f));
            foreach (var kind in new[] { EnemyKind.Spearman, EnemyKind.ShieldBearer })
            {
                var pack = areas.ConvertAll(area => _arena.AddEnemy(kind, AnywhereIn(area)));
                pack.ForEach(enemy => enemy.EnablePlayerListening(player));
                while (pack.Count > 0)
                {
                    // The limit starts afresh with each arrival, so 25 seconds is the time for the
                    // next enemy and not for the whole pack.
                    game.RunUntil(() => pack.Exists(IsAttacking), withinSeconds: 25f);
                    var arrived = pack.Find(IsAttacking)!;
                    // An arrived enemy leaves the pack, or its attack would satisfy the next wait
                    // as well.
                    pack.Remove(arrived);
                    arrived.Destroy();
                }
            }
        }
    }

    private static bool IsAttacking(BaseEnemy enemy) => enemy.CurrentBehaviourState is EnemyAttackState;

    private Vector2 AnywhereIn(Rect area)
    {
        var app = _arena.Game.App;
        var point = area.Min + (area.Size * new Vector2(app.Random.NextFraction(), app.Random.NextFraction()));
        return app.Navigation.Sample(point, maxDistance: 2f)!.Value;
    }
}
