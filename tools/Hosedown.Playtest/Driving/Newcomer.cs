using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.UI.Tutorial.Guidance;
using Hosedown.Game.World.Enemies;

namespace Hosedown.Playtest.Driving;

/// <summary>Goes through the tutorial by doing only what its hints and its hand say.</summary>
public sealed class Newcomer(Driver driver)
{
    private const float Patience = 40f;

    /// <summary>Where the finger tip of the pointing hand is, if it can be seen.</summary>
    public Vector2? Hand =>
        driver.Eyes.All<TutorialUiPointer>()
            .FirstOrDefault(pointer => pointer.Group.Alpha > 0f && !pointer.Owner.IsDoomed)?.Hand.Position;

    /// <summary>Walks up the tutorial's rooms until something shows: a hint, or a button of the dialog at the end.</summary>
    public void WalkUpUntil(string shown)
    {
        driver.App.Input.SetKeyDown(Key.W, true);
        WaitFor(shown);
        driver.App.Input.SetKeyDown(Key.W, false);
    }

    public void StandUntilKill()
    {
        var enemies = driver.Eyes.All<BaseEnemy>().ToList();
        driver.WaitUntil(() => enemies.Exists(enemy => !enemy.IsAlive), "a kill", Patience);
    }

    public void WaitFor(string shown) => driver.WaitUntil(() => driver.Eyes.Find(shown) is not null, shown, Patience);

    public void WaitForHand() => driver.WaitUntil(() => Hand is not null, "the pointing hand");

    public void TapAtHand()
    {
        WaitForHand();
        driver.Wait(0.5f);
        driver.Hands.Tap(Hand ?? throw new PlaytestFailure("The hand went away before it was followed."));
    }

    /// <summary>Taps through an opening chest, and takes what it held.</summary>
    public void TakeChestRewards()
    {
        for (var taps = 0; taps < Patience && driver.Eyes.Find("CHEST_TAKE") is null; taps++)
        {
            driver.Wait(0.6f);
            driver.Hands.Tap(Vector2.Zero);
        }

        driver.Wait(0.6f);
        driver.Hands.Tap("CHEST_TAKE");
    }

    /// <summary>Leaves the dialog that ends a mission by its plainest way.</summary>
    public void LeaveFinishDialog()
    {
        string[] ways = ["FINISH_DECLINE", "FINISH_TAKE", "FINISH_CONTINUE"];
        while (driver.Eyes.All<FinishLevelDialog>().Any())
        {
            driver.WaitUntil(() => ways.Any(way => driver.Eyes.Find(way) is not null), "a way out of the mission", Patience);
            driver.Wait(0.6f);
            driver.Hands.Tap(ways.First(way => driver.Eyes.Find(way) is not null));
            driver.Wait(0.3f);
        }
    }
}
