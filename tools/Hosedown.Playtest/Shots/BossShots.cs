/*
 * Builds a scenario for each boss type of each mission and photographs that boss's abilities and
 * its death. Walk enters the arena once just to read which abilities the boss has, then reloads
 * the level before each cast and again before the death, so no picture carries over effects or
 * lost health from the one before. A boss reference is therefore good only until the next
 * EnterArena call. The Moments table must have an entry for each bound ability, because a missing
 * key throws.
 */
using Hosedown.Content.Missions;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Bosses.States;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Shots;

/// <summary>Every boss with each of its abilities, and its death.</summary>
internal sealed class BossShots : IScenarioSet
{
    /// <summary>The seconds after the announcement at which an ability is photographed.</summary>
    private static readonly Dictionary<BossAbilityType, float[]> Moments = new()
    {
        [BossAbilityType.JERK] = [1.1f, 1.6f],
        [BossAbilityType.TELEPORT] = [0.45f],
        [BossAbilityType.LASER] = [0.7f, 2.3f],
        [BossAbilityType.WIZARD_RAYS] = [3.2f],
        [BossAbilityType.METEORS] = [1.9f],
        [BossAbilityType.MINES] = [1.8f],
        [BossAbilityType.FLAME_PUDDLE] = [3f],
        [BossAbilityType.EXPLOSION_FIREBALL] = [0.35f, 0.85f],
        [BossAbilityType.FLAME_PROTECTION] = [1.5f],
        [BossAbilityType.ROUNDED_SHOOTING] = [1.35f],
        [BossAbilityType.MACHINE_GUN_BURST] = [1.35f],
    };

    public IEnumerable<Scenario> Scenarios() =>
        from mission in BossMission.Bosses
        from type in mission.Value
        select new Scenario(
            $"boss-{Slug(type)}", SceneNames.MainMenu, studio => Walk(studio, mission.Key, type))
        { HasTexts = false };

    private static void Walk(Studio studio, int mission, BossType type)
    {
        var driver = studio.Driver;
        driver.ReachMission(mission);
        var boss = EnterArena(driver, type);
        // Copied first, because the loop body reloads the scene this boss belongs to.
        foreach (var ability in boss.BoundAbilities.ToList())
        {
            boss = EnterArena(driver, type);
            boss.DebugCastAbility(ability);
            var now = 0f;
            foreach (var moment in Moments[ability])
            {
                // Moments count from the cast, so only the difference is waited: LASER waits 0.7
                // s, then 2.3 - 0.7 = 1.6 s. The times must rise.
                driver.Wait(moment - now);
                now = moment;
                studio.Shoot($"{Slug(ability)}-{Array.IndexOf(Moments[ability], moment) + 1}");
            }
        }

        boss = EnterArena(driver, type);
        boss.Health.ApplyHealth(-boss.Health.MaxHealth);
        driver.Wait(0.4f);
        studio.Shoot("death");
    }

    /// <summary>Starts the mission afresh and holds its bosses still, a little hurt.</summary>
    private static BossEnemy EnterArena(Driver driver, BossType type)
    {
        driver.App.Scenes.Load(SceneNames.Level);
        driver.RunFrames(2);
        driver.WaitUntil(() => driver.Eyes.All<FloatingJoystick>().Any(), "the controls");
        driver.Eyes.All<Player>().Single().Position = new Vector2(0.8f, -2.6f);
        driver.WaitUntil(() => driver.Eyes.All<BossHealthView>().Any(), "the fight");
        foreach (var boss in driver.Eyes.All<BossEnemy>())
        {
            // Done to all bosses present, not only the wanted one, so that none acts on its own
            // during the shot.
            boss.Payload.DemandAbility = null;
            boss.SwitchState<BossWithoutControlStateState>();
            boss.Health.ApplyHealth(-boss.Health.MaxHealth / 4);
        }

        driver.Wait(1f);
        // Single throws unless exactly one boss of this type is in the arena.
        return driver.Eyes.All<BossEnemy>().Single(boss => boss.Payload.TargetBossType == type);
    }

    private static string Slug(Enum value) => value.ToString().ToLowerInvariant().Replace('_', '-');
}
