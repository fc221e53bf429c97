using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Accounts;
using Hosedown.Game.UI.Tutorial;
using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Services;

public sealed class AccountTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Resolved on each use, so that after a restart a test asks the running game and not the one
    /// before it.
    /// </summary>
    private GameServicesHandler Account => _game.Resolve<GameServicesHandler>();
    private CloudServicesHandler Cloud => _game.Resolve<CloudServicesHandler>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sign_in_calls_back_once_and_is_remembered()
    {
        var happened = new List<string>();
        Account.OnAuthStatusChanged += isSignedIn => happened.Add(isSignedIn ? "in" : "out");

        Account.Authenticate(() => happened.Add("callback"));
        _game.RunFrames(2);
        Account.Logout();
        _game.RunFrames(2);
        _game.Outside.GameServices.SignIn();
        _game.RunFrames(2);
        _game.Restart();

        // The callback comes once, after the event of its own sign-in. The second sign-in, made
        // from outside the game, raises the event alone, and the restart restores the signed-in
        // state without adding to this list.
        Assert.Equal(["in", "callback", "out", "in"], happened);
        Assert.True(Account.IsAuthenticated);
    }

    [Theory]
    [InlineData(true, TASK_PRODUCT_TYPE.CHEST_TAKEN, true)]
    [InlineData(true, TASK_PRODUCT_TYPE.CHEST_OPEN, false)]
    [InlineData(false, TASK_PRODUCT_TYPE.CHEST_TAKEN, false)]
    public void Only_a_signed_in_players_milestones_reach_the_cloud(bool signedIn, TASK_PRODUCT_TYPE action, bool uploads)
    {
        _game.Outside.GameServices.IsAvailable = signedIn;
        SignIn();
        _game.Resolve<ResourceService>().SetResourceAmount(ResourceType.MONEY, 4321);

        _game.Resolve<ISignalBusService>().Fire(new TutorProductTypeChanged(action));
        _game.RunFrames(2);
        _game.Restart();

        // The amount set above is the mark to look for in the uploaded text; a cloud that holds no
        // text gives null, which counts as no upload.
        Assert.Equal(uploads, _game.Outside.Cloud.GetText(CloudServicesHandler.CLOUD_DATA_KEY)?.Contains("4321") ?? false);
    }

    [Fact]
    public void A_download_during_an_upload_is_answered_empty_and_the_next_gets_the_text()
    {
        SignIn();
        var answers = new List<string?>();

        // No frame runs between these two calls, so the download meets a pending upload and has to
        // be answered with null before it returns.
        Cloud.SaveProgress();
        Cloud.DownloadRawCloudProgress(answers.Add);
        Assert.Null(Assert.Single(answers));

        _game.RunFrames(2);
        Cloud.DownloadRawCloudProgress(answers.Add);
        _game.RunFrames(5);
        Assert.Equal([null, _game.Resolve<IDataService>().GetSerializedData()], answers);
    }

    [Theory]
    [InlineData(false, "successfuly saving to cloud")]
    [InlineData(true, "saving to cloud failed")]
    public void An_upload_is_logged_as_saved_only_once_the_cloud_has_kept_it(bool cloudFails, string logged)
    {
        SignIn();
        _game.Outside.Cloud.Fails = cloudFails;

        Cloud.SaveProgress();
        Assert.DoesNotContain("[CSH]", LogText());
        _game.RunFrames(2);

        Assert.Single(LogText().Split('\n'), line => line.Contains("[CSH]") && line.Contains(logged));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Offline", 0)]
    public void Two_demands_for_a_review_launch_one_unless_the_request_fails(string? requestError, int launches)
    {
        _game.Outside.Reviews.RequestError = requestError;
        var rating = _game.Resolve<RateApplicationService>();

        // The second demand comes before any frame has run, while the first is still under way, so
        // the two together may launch one review at most.
        rating.DemandInAppReview();
        rating.DemandInAppReview();
        _game.RunFrames(10);

        Assert.Equal(launches, _game.Outside.Reviews.Launches);
    }

    private string LogText()
    {
        var path = Path.Combine(_game.Folder, "Logs", "game.log");
        // Sharing for reading and writing lets the log be opened while the game still holds it
        // open for writing.
        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>
    /// Does not check the outcome, so a test that has made the game services unavailable can call
    /// it too and go on signed out.
    /// </summary>
    private void SignIn()
    {
        Account.Authenticate();
        _game.RunFrames(2);
    }
}
