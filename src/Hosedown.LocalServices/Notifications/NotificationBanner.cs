/*
 * Builds a banner just outside the window and moves it through one sequence: in, a pause, out
 * again, then its own destruction. It needs no outside call after Create and reports nothing back.
 * The whole showing takes 0.25 + 3 + 0.25 = 3.5 seconds.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Services.Notifications;
using Hosedown.Game.Shell.Screens;

namespace Hosedown.LocalServices.Notifications;

/// <summary>A notification that drops in from the top of the window and leaves again.</summary>
public sealed class NotificationBanner : Component
{
    /// <summary>
    /// Serves as the panel's size and also as its hidden offset, so a taller panel still starts and
    /// ends out of view.
    /// </summary>
    private const float Height = 170f;
    private const float Margin = 16f;
    private const float SlideSeconds = 0.25f;
    private const float StaySeconds = 3f;

    public required UiRect Panel { get; init; }

    public static NotificationBanner Create(GameNotification notification, NotificationChannel channel)
    {
        var canvas = new SceneObject("Notification").Add(new Canvas { Mode = CanvasMode.Overlay });
        canvas.Owner.Add(new CanvasResizer());
        // An upward offset of the panel's full height puts it just above the top edge.
        var panel = canvas.AddPanel(680f, Height, corners: 0.7f).Docked(Anchors.Top, 0f, Height);
        panel.AddIcon("ui/crest", 110f).At(Anchors.Left, 86f, 0f);
        panel.AddText("Channel", TextSize.Small, 490f, channel.Name).Tinted(UiColors.Muted).Aligned(Anchors.Left).At(66f, 42f);
        panel.AddText("Title", TextSize.Heading, 490f, notification.Title).Aligned(Anchors.Left).At(66f, 4f);
        panel.AddText("Body", TextSize.Body, 490f, notification.Body).Aligned(Anchors.Left).At(66f, -36f);
        return canvas.Owner.Add(new NotificationBanner { Panel = panel.Rect });
    }

    /// <summary>
    /// The panel comes to rest 16 units below the top edge. Unscaled time keeps the banner moving
    /// when the game's time is stopped, and the destruction must stay last, since the sequence
    /// belongs to the same owner.
    /// </summary>
    protected override void OnFirstFrame() => Owner.StartSequence()
        .Append(Panel.MoveAnchoredTo(new Vector2(0f, -Margin), SlideSeconds))
        .Wait(StaySeconds)
        .Append(Panel.MoveAnchoredTo(new Vector2(0f, Height), SlideSeconds))
        .Unscaled()
        .Then(Owner.Destroy);
}
