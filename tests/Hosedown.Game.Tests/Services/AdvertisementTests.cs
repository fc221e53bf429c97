/*
 * Checks how rewarded videos act on the game and when they pay, and what consent the advertisement
 * network is told. Most tests take the video service from ReadyVideos, play a video and run game
 * time in steps, reading time scale, volume and callbacks between them. The network's behaviour is
 * arranged before the game starts, where a test needs a failure or a lack of videos.
 */
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Consent;
using Hosedown.Game.Shell.Audio;
using ZMK.Advertisement;

namespace Hosedown.Game.Tests.Services;

public sealed class AdvertisementTests
{
    [Fact]
    public void A_video_stills_the_game_and_pays_once_a_second_after_its_end()
    {
        using var game = new TestGame();
        var videos = ReadyVideos(game);
        var (earned, rewards) = (false, 0);
        videos.RewardedEventShown += _ => earned = true;

        videos.PlayRewarded(() => rewards++, failedCallback: null, "here");
        game.Run(1f);
        Assert.Equal((0f, 0f), (game.App.Time.Scale, game.App.Audio.Volume));

        game.RunUntil(() => earned);
        // At 0.9 seconds after the reward is earned, time and sound are back but nothing is paid
        // yet; the longer run below then finds one payment, not several.
        game.Run(0.9f);
        Assert.Equal((1f, 1f, 0), (game.App.Time.Scale, game.App.Audio.Volume, rewards));

        game.Run(5f);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_video_that_fails_reports_its_place_and_leaves_the_game_running()
    {
        using var game = new TestGame(arrange: outside => outside.Advertisements.FailsToShow = true);
        var videos = ReadyVideos(game);
        var happened = new List<string>();
        videos.RewardedEventCancel += happened.Add;

        videos.PlayRewarded(() => happened.Add("paid"), () => happened.Add("failed"), "here");
        // Six seconds outlast the one-second delay of a reward, so a payment made by mistake would
        // show up in the list as "paid".
        game.Run(6f);

        Assert.Equal(["failed", "here"], happened);
        Assert.Equal(1f, game.App.Time.Scale);
    }

    [Fact]
    public void Without_a_video_the_gate_stays_shut()
    {
        using var game = new TestGame(arrange: outside => outside.Advertisements.HasVideos = false);
        // Gives a video time to load, so that the gate stays shut for want of one and not because
        // the game has just started.
        game.Run(3f);
        game.Resolve<IAdvertisementService>().RewardedEventShow += _ => Assert.Fail("A video was started.");

        game.Resolve<AdvertisementGate>().Run(game.Resolve<SoundPlayer>(), "here", () => Assert.Fail("The reward was paid."));
        game.Run(6f);
    }

    [Theory]
    [InlineData(GdprState.ACCEPTED, true, "False")]
    [InlineData(GdprState.DECLINED, false, "True")]
    [InlineData(GdprState.WAITING_TO_ACCEPT, false, "True")]
    public void The_network_is_told_the_stored_consent(GdprState state, bool hasConsent, string doNotSell)
    {
        using var game = new TestGame();
        // The consent is stored before the restart because the network is told of it as the game
        // starts. Only the accepted state counts as consent, and do_not_sell is its opposite.
        game.App.Preferences.SetInt(GdprService.StateKey, (int)state);
        game.Restart();

        var network = game.Outside.Advertisements;
        Assert.Equal((hasConsent, doNotSell), (network.HasConsent, network.MetaData["do_not_sell"]));
    }

    private static IAdvertisementService ReadyVideos(TestGame game)
    {
        var videos = game.Resolve<IAdvertisementService>();
        game.RunUntil(videos.IsRewardedReady);
        return videos;
    }
}
