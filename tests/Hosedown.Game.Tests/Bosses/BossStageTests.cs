/*
 * Follows a boss mission from the shared health bar through the fall of the bosses to the elevator
 * or the player's death. The dragon's mission holds two bosses and is used wherever one falls
 * before the other; the giant's serves for a plain win or loss. Tests damage or kill through
 * BossFight, let game time pass, and then count bars, pickups, dialogs and signals.
 */
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Bosses.Stage;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.World.Loot;
using ZMK.SignalBus;
using static Hosedown.Game.Bosses.BossType;

namespace Hosedown.Game.Tests.Bosses;

public sealed class BossStageTests
{
    [Fact]
    public void The_bar_shows_the_mean_loss_of_two_bosses_and_its_trail_catches_up()
    {
        using var fight = new BossFight(DRAGON);
        var bar = fight.Game.One<BossHealthView>();
        // One of two bosses loses half his health, so the mean loss is (0.5 + 0) / 2 = 0.25.
        fight.Boss.Health.ApplyHealth(-fight.Boss.Health.MaxHealth / 2);

        Assert.Equal(0.25f, Lost(bar.HpBar), 0.001f);
        // No frame has run since the blow, so the trail has not started to move yet.
        Assert.Equal(0f, Lost(bar.ProgressBar));
        fight.Game.Run(3f);
        Assert.Equal(0.25f, Lost(bar.ProgressBar), 0.001f);

        // A layer slides left by the share that is lost: an offset of -50 on a width of 200 reads
        // as 0.25.
        static float Lost(Image layer) => -layer.Rect.AnchoredPosition.X / layer.Rect.Width;
    }

    [Fact]
    public void The_bar_shows_the_blow_that_fells_one_of_two_bosses_at_once()
    {
        using var fight = new BossFight(DRAGON);
        var bar = fight.Game.One<BossHealthView>();
        BossFight.Kill(fight.Bosses[0]);
        fight.Game.RunFrames();

        Assert.Single(fight.Game.All<BossHealthView>());
        // One boss is gone and the other unhurt, so half of the bar is lost. It must show this
        // after a single frame, although the fallen boss may no longer report his health.
        Assert.Equal(0.5f, -bar.HpBar.Rect.AnchoredPosition.X / bar.HpBar.Rect.Width, 0.001f);
    }

    [Fact]
    public void Only_the_last_boss_to_fall_drops_rewards_and_opens_the_elevator()
    {
        using var fight = new BossFight(DRAGON);
        var (game, stage) = (fight.Game, fight.Game.One<BossStageController>());
        BossFight.Kill(fight.Bosses[0]);
        game.Run(2f);
        Assert.Empty(game.All<ResourceItemView>());
        Assert.False(stage.Elevator.IsOpen);

        // Read before the kill, while the boss is certain to exist.
        var rewards = fight.Bosses[1].GetBossRewardsConfig().BossRewardConfigs;
        BossFight.Kill(fight.Bosses[1]);
        // No frame runs in between, so the pickups have to appear within the killing blow itself.
        Assert.Equal(rewards.Sum(reward => reward.ItemViewCount), game.All<ResourceItemView>().Count);
        Assert.Single(game.All<ResourceItemView>(), pickup => pickup.Data.EquipmentModel is not null);

        game.Run(1.1f);
        Assert.True(stage.Elevator.IsOpen);
        Assert.Empty(game.All<BossHealthView>());
        // Several pickups may bring experience, but it must be booked as a single entry.
        Assert.Single(game.Resolve<DropLootHandler>().GetAppliedLoot(), item => item.Resources == ResourceType.PLAYER_EXP);
    }

    [Fact]
    public void The_elevator_wins_once_whatever_happens_inside_it()
    {
        using var fight = new BossFight(GIANT);
        var (game, ends) = (fight.Game, 0);
        var cabin = game.One<BossStageController>().ElevatorTrigger.Position;
        game.Resolve<ISignalBusService>().Subscribe<PlayerReachStageEnd>(_ => ends++);
        BossFight.Kill(fight.Boss);
        game.Run(1.1f);

        // He steps in, out and in again; the second entry must not report the end of the stage
        // once more.
        foreach (var position in new[] { cabin, Vector2.Zero, cabin })
        {
            fight.Player.Position = position;
            game.Run(0.1f);
        }

        // A death after the win must neither open a second dialog nor take the win back.
        fight.KillPlayer();
        game.Run(3f);

        Assert.Equal(1, ends);
        Assert.Single(game.All<FinishLevelDialog>());
        // The giant's mission is number 6, so a win moves on to 7; the loss below stays at 6.
        Assert.Equal(7, (int)game.Resolve<MissionProgressService>().GetCurrentMissionType());
    }

    [Fact]
    public void Death_loses_and_a_boss_that_falls_afterwards_pays_nothing()
    {
        using var fight = new BossFight(GIANT);
        fight.KillPlayer();
        // The boss falls before another frame has run, so the loss must already count at the
        // moment of death.
        BossFight.Kill(fight.Boss);
        fight.Game.Run(3f);

        Assert.Single(fight.Game.All<FinishLevelDialog>());
        Assert.Empty(fight.Game.Resolve<DropLootHandler>().GetTotalLoot());
        Assert.Equal(6, (int)fight.Game.Resolve<MissionProgressService>().GetCurrentMissionType());
    }
}
