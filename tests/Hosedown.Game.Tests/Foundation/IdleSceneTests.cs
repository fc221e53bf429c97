using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Game.Tests.Foundation;

/// <summary>Runs alone, so that the collections that other tests set off cannot disturb its count.</summary>
[CollectionDefinition(nameof(IdleSceneTests), DisableParallelization = true)]
[Collection(nameof(IdleSceneTests))]
public sealed class IdleSceneTests
{
    [Fact]
    public void The_main_menu_left_alone_allocates_nothing_per_frame()
    {
        using var game = new TestGame();
        var app = game.App;
        game.Open(SceneNames.MainMenu);

        long AllocatedInASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < GameTime.FramesPerSecond; frame++)
            {
                app.RunFrame();
                app.Graphics.Compose();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first seconds build the pages and hear from the outside services.
        game.Run(5f);
        AllocatedInASecond();

        Assert.Equal(0, AllocatedInASecond());
    }
}
