/*
 * Plays missions one after another through the game's own screens and records how each try ended.
 * PlayUntil repeats three steps: ReachMission clears dialogs and the menu until a level or the
 * tutorial is running, PlayMission hands the keys to a new Fighter until the fight is over, and
 * LeaveMission presses its way out of the finish dialog. Between missions Prepare has the chests
 * opened and, if the habits allow it, the equipment improved. Progress is read from the game's
 * mission service, so a run can begin from any saved state. A bot that gets stuck ends the run
 * with a PlaytestFailure.
 */
using System.Text.Json;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services.Consent;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Map;
using Hosedown.Game.UI.Menu;
using Hosedown.Game.UI.Tutorial.Hints;
using Hosedown.Game.World.Targeting;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;

namespace Hosedown.Playtest.Bot;

/// <summary>One try at a mission.</summary>
/// <param name="Mission">0 is the tutorial.</param>
/// <param name="HealthLeft">As a share of the full health.</param>
/// <param name="Power">The power of everything equipped.</param>
public sealed record Attempt(int Mission, string Outcome, double Seconds, double HealthLeft, long Power)
{
    public bool IsWon => Outcome == "win";

    /// <summary>
    /// The five values are listed by hand, so IsWon is left out and a new property must be added
    /// here to be written. The web options turn the names into camel case, as in healthLeft.
    /// </summary>
    public string ToJson() =>
        JsonSerializer.Serialize(new { Mission, Outcome, Seconds, HealthLeft, Power }, JsonSerializerOptions.Web);
}

/// <summary>
/// A bot that plays the game from whatever state it is in. It acts only by pointer and keys, goes only by what the screen
/// shows, buys nothing and watches no video.
/// </summary>
public sealed class Campaign(Driver driver, int seed, BotHabits habits)
{
    public const int LastMission = 24;

    private const float LongestMissionSeconds = 600f;

    private readonly RandomSource _random = new(seed);
    /// <summary>
    /// Passed to each Fighter in turn, so the random draws of one attempt carry on from where the
    /// last one stopped.
    /// </summary>
    private readonly Newcomer _newcomer = new(driver);
    private readonly ChestOpener _chests = new(driver);
    private readonly Quartermaster _quartermaster = new(driver, habits);

    private MissionProgressService Missions => driver.Resolve<MissionProgressService>();
    private string Scene => driver.App.Scenes.Active.Name;

    /// <summary>Plays until a mission is won, reporting each attempt as it ends.</summary>
    public IEnumerable<Attempt> PlayUntil(int mission)
    {
        // Winning the last mission starts the campaign over, so the record of completed missions cannot say when to stop.
        for (var isDone = Missions.IsMissionComplete((MissionType)mission); !isDone;)
        {
            // As an iterator, this runs only while the caller asks for more attempts. The next
            // mission is not started until the caller has dealt with the last result.
            ReachMission();
            var attempt = PlayMission();
            LeaveMission();
            // Both parts are needed: with a goal of 5, winning mission 4 does not end the run, and
            // neither does losing mission 5.
            isDone = attempt.IsWon && attempt.Mission == mission;
            yield return attempt;
        }
    }

    private void ReachMission()
    {
        const int MostSteps = 200;
        for (var step = 0; Scene is not (SceneNames.Level or SceneNames.Tutorial); step++)
        {
            // Each step waits 1.5 seconds, so the bot gives up after at least 300 seconds of
            // waiting.
            if (step == MostSteps)
            {
                throw new PlaytestFailure(
                    $"The bot found no way into a mission. On screen: {string.Join(" | ", driver.Eyes.Texts())}");
            }

            driver.Wait(1.5f);
            // At most one thing is answered per step, and the wait before the next step gives the
            // screen time to change. The menu is used only when nothing covers it.
            if (!AnswerWhatIsInTheWay() && Scene == SceneNames.MainMenu)
            {
                Prepare();
            }
        }
    }

    /// <returns>Whether there was anything.</returns>
    private bool AnswerWhatIsInTheWay()
    {
        // The closing of ordinary dialogs comes last, so that consent, the tutorial hand and a
        // chest's rewards get their own answer first. A dialog without a close button counts as
        // nothing in the way.
        if (driver.Seen<GdprView>() is { } consent)
        {
            driver.Press(consent.AcceptButton);
        }
        else if (_newcomer.Hand is not null)
        {
            _newcomer.TapAtHand();
        }
        else if (driver.Seen<OpenRewardedChestDialog>() is { } chest)
        {
            _chests.TakeRewards(chest);
        }
        else if (driver.Seen<DialogView>() is { CloseButton: { } close })
        {
            driver.Press(close);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Prepare()
    {
        driver.OpenPage(MainMenuType.START_MENU);
        // The chests are emptied before the equipment is looked at, so that their contents can be
        // used for it.
        _chests.OpenAll();
        if (habits.Improves)
        {
            _quartermaster.Improve();
        }

        driver.Press(driver.Await<MissionPresenter>().PlayButton);
    }

    private Attempt PlayMission()
    {
        // Taken before the fight, because the mission number and the active scene may both have
        // changed by the time the result is worked out.
        var (mission, start, scene) =
            ((int)Missions.GetCurrentMissionType(), driver.App.Time.UnscaledNow, driver.App.Scenes.Active);
        var player = driver.Await<Player>();
        driver.WaitUntil(() => player.SelfTransform is not null, "the player's birth");
        var fighter = new Fighter(driver, player.Position, _random, habits);
        // Either sign ends the fight: the player's death or the finish dialog, which is looked for
        // in the persistent scene.
        while (player.IsAlive && driver.App.Scenes.Persistent.Root.FindInChildren<FinishLevelDialog>() is null)
        {
            FollowHint();
            fighter.Act(player);
            if (driver.App.Time.UnscaledNow - start > LongestMissionSeconds)
            {
                var left = driver.Eyes.All<DefaultTarget>().Select(target => $"{target.Owner.Parent?.Name} {target.Position}");
                throw new PlaytestFailure(
                    $"The bot is stuck in mission {mission} at {player.Position}. Still standing: {string.Join(", ", left)}");
            }
        }

        fighter.LetGo();
        // Measured before the wait below, so the time the game takes to wrap up is not counted.
        var seconds = driver.App.Time.UnscaledNow - start;
        // A mission can end with a finish dialog or by its scene simply being taken down, and the
        // wait accepts both.
        driver.WaitUntil(() => !scene.Root.IsAlive || driver.Seen<FinishLevelDialog>() is not null, "the mission to end");
        // Winning moves the current mission on. If mission 3 was started and the service now names
        // another, it was won; if it still says 3, it was lost.
        var outcome = (int)Missions.GetCurrentMissionType() != mission ? "win" : "loss";
        return new Attempt(
            mission, outcome, Math.Round(seconds, 1), Math.Round(1 - player.PlayerHealthRatio(), 2), _quartermaster.Power);
    }

    /// <summary>The lessons on moving and shooting are met by playing as usual; the one on rolling has to be obeyed.</summary>
    private void FollowHint()
    {
        if (Scene == SceneNames.Tutorial && driver.Seen<TutorialDodgeHelper>() is not null)
        {
            driver.Hands.Press(Key.Space, seconds: 0.5f);
        }
    }

    private void LeaveMission()
    {
        if (driver.Seen<FinishLevelDialog>() is not { } dialog)
        {
            return;
        }

        // The order is the order of preference: when both case buttons can be pressed, the case is
        // taken rather than given up.
        Button[] ways =
        [
            dialog.LostLootSection.DeclineButton,
            dialog.CaseSection.TakeButton,
            dialog.CaseSection.GiveUpButton,
            dialog.LoseSection.ContinueButton,
        ];
        // The dialog can need several presses, one section after another. If it closes during the
        // wait, no button is found and the loop ends.
        while (dialog.IsAlive)
        {
            driver.WaitUntil(
                () => !dialog.IsAlive || ways.Any(driver.CanPress), "a way out of the finish dialog", withinSeconds: 30f);
            if (ways.FirstOrDefault(driver.CanPress) is { } way)
            {
                driver.Press(way);
            }
        }
    }
}
