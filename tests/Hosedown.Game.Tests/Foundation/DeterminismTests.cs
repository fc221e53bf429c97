/*
 * Plays one scripted fight in several games at once and compares what they would draw at the end.
 * Each run owns its driver, so runs can differ only through their seed or through state leaking
 * between them.
 */
using Hosedown.Game.Shell.Scenes;
using Hosedown.Playtest.Bench;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Scripts;

namespace Hosedown.Game.Tests.Foundation;

public sealed class DeterminismTests
{
    private static readonly Script Walk = new(["key W 1", "wait 3", "drag 360 900 250 980 0.8", "wait 3", "key D 0.6", "wait 3"]);

    [Fact]
    public async Task The_same_seed_and_input_give_the_same_fight_even_side_by_side()
    {
        // The two sevens must agree; the eight must differ, which proves that the seed matters and
        // the comparison can fail.
        int[] seeds = [7, 7, 8];
        var endings = await Task.WhenAll(
            seeds.Select(seed => Task.Factory.StartNew(() => Play(seed), TaskCreationOptions.LongRunning)));

        Assert.Equal(endings[0], endings[1]);
        Assert.NotEqual(endings[0], endings[2]);
    }

    /// <summary>Everything that is on the screen at the end of a fight, down to each particle.</summary>
    private static List<(string Sprite, Matrix3x2 Place, Color Color)> Play(int seed)
    {
        using var driver = new Driver(new PlaytestOptions { Scene = SceneNames.Level, Seed = seed });
        new CrowdedFight(driver).RunFrame();
        Walk.Play(driver, TextWriter.Null);
        return [.. driver.App.Graphics.Compose().Quads.ToArray().Select(quad => (quad.Sprite.Name, quad.Transform, quad.Color))];
    }
}
