/*
 * Plays the notification scene through taps and waits, then checks the screen for what drops in
 * and the Expired event for what runs out while the window has no focus.
 */
using Hosedown.Content.Scenes;
using Hosedown.Game.Services;
using Hosedown.Playtest.Driving;

namespace Hosedown.Game.Tests.Services;

public sealed class NotificationTests
{
    [Fact]
    public void A_notification_drops_in_when_it_is_due_and_expires_while_the_player_is_away()
    {
        using var driver = new Driver(new PlaytestOptions { Scene = NotificationTestScene.Name });
        var expired = new List<string>();
        driver.Resolve<IOutsideServices>().Notifications!.Expired += pending => expired.Add(pending.Notification.Title);
        driver.Wait(0.3f);

        driver.Hands.Tap("NOTIFICATIONS_LATER");
        driver.Hands.Tap("NOTIFICATIONS_SOON");
        driver.Wait(0.5f);
        Assert.DoesNotContain("OPA", driver.Eyes.Texts());
        driver.Wait(1.5f);
        Assert.Contains("OPA", driver.Eyes.Texts());

        driver.App.Lifecycle.SetFocus(false);
        // At least 57 seconds after the second tap nothing may have expired; the next five must
        // bring exactly one expiry.
        driver.Wait(55f);
        Assert.Empty(expired);
        driver.Wait(5f);
        Assert.Equal(["DEL"], expired);
    }
}
