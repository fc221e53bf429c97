/*
 * Extends the playtest driver with the steps that tests of missions share: waiting for controls or
 * a scene, placing or killing the player, and clearing rooms. ReachExit joins them into a whole
 * mission. They act on the game's components directly, so the result does not hang on aiming or
 * walking.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.World.Enemies;
using Hosedown.Playtest.Driving;

namespace Hosedown.Game.Tests.Support;

/// <summary>Gets a test through a mission's fights quickly, by the level's own triggers and waves.</summary>
internal static class Shortcuts
{
    /// <summary>
    /// Fails the test unless exactly one such component is found.
    /// </summary>
    public static T One<T>(this Driver driver)
        where T : Component => Assert.Single(driver.Eyes.All<T>());

    /// <summary>
    /// Any lets the wait begin before there is a player in the scene.
    /// </summary>
    public static void WaitForControls(this Driver driver) =>
        driver.WaitUntil(() => driver.Eyes.All<Player>().Any(player => player.MovementComponent.Initialized), "the controls");

    public static void WaitForScene(this Driver driver, string scene)
    {
        driver.WaitUntil(() => driver.App.Scenes.Active.Name == scene, scene, withinSeconds: 20f);
        driver.Wait(0.3f);
    }

    public static void PutPlayerAt(this Driver driver, Vector2 place)
    {
        // Moves the physics body; the short wait lets the triggers at the new place notice it.
        driver.One<Player>().Owner.Get<Body>().Position = place;
        driver.Wait(0.1f);
    }

    public static void KillPlayer(this Driver driver) => driver.One<Player>().SetDamage(-1_000_000);

    /// <summary>Removes each enemy as it appears, until a condition holds.</summary>
    /// <returns>How many there were.</returns>
    public static int RemoveEnemiesUntil(this Driver driver, Func<bool> isDone)
    {
        var removed = new HashSet<BaseEnemy>();
        for (var tenths = 0; !isDone(); tenths++)
        {
            // 900 turns of 0.1 seconds give a room 90 seconds.
            Assert.True(tenths < 900, "The room never opened.");
            // Add is true just the first time, so an enemy still listed after Destroy is not
            // counted twice. ToList finishes the search before anything is removed.
            driver.Eyes.All<BaseEnemy>().Where(removed.Add).ToList().ForEach(enemy => enemy.Destroy());
            driver.Wait(0.1f);
        }

        return removed.Count;
    }

    /// <summary>Clears every room of an ordinary mission and steps into the elevator.</summary>
    public static void ReachExit(this Driver driver)
    {
        driver.WaitForControls();
        var level = driver.One<StageController>();
        foreach (var room in level.Stages.Cast<Stage>().Select(stage => stage.Payload))
        {
            // Two units above the entrance is inside the room, where its fight starts; the exit
            // opens once its waves are gone.
            driver.PutPlayerAt(room.StageEnter!.Position + new Vector2(0f, 2f));
            driver.RemoveEnemiesUntil(() => room.StageExit!.IsOpen);
        }

        driver.PutPlayerAt(level.LevelExit.Position - new Vector2(0f, 0.35f));
    }

    /// <summary>
    /// The event names in the order of the journal, whose file must exist.
    /// </summary>
    public static List<string> AnalyticsEvents(this Driver driver) =>
    [
        .. File.ReadLines(Path.Combine(driver.DataFolder, "LocalServices", "analytics.jsonl"))
            .Select(line => System.Text.Json.Nodes.JsonNode.Parse(line)!["event"]!.GetValue<string>()),
    ];
}
