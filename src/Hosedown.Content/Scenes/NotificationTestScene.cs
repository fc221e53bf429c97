/*
 * Puts up a panel with two buttons and gives them to a NotificationTest component, one as its
 * immediate notification and one as its delayed one. The scene itself only lays out the widgets;
 * the response to a tap belongs to that component.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Services.Notifications;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Scenes;

/// <summary>The developer's screen for notifications, which only <c>--scene</c> leads to.</summary>
public static class NotificationTestScene
{
    /// <summary>
    /// The scene is registered under this name, so it is also the name to ask for when opening it.
    /// </summary>
    public const string Name = "NotificationTestScene";

    public static void Register(ContentRegistry content) => content.AddScene(Name, Build);

    private static void Build(SceneObject scene)
    {
        var canvas = scene.AddSceneCanvas();
        canvas.AddImage("ui/backdrop").Stretched();
        var panel = canvas.AddPanel(580f, 520f);
        panel.AddRibbon(500f, 104f).Image.At(Anchors.Top, 0f, -4f).AddLabel("NOTIFICATIONS_TITLE", 40f, 380f).At(0f, 10f);
        panel.AddGlow(300f, UiColors.Water).At(0f, 110f);
        panel.AddIcon("ui/icon-clock", 140f).At(0f, 110f);
        scene.Add(new NotificationTest
        {
            ImmediatelyNotification = panel.AddButton("NOTIFICATIONS_SOON", ButtonColor.Green, 440f).Clicking().At(0f, -44f),
            DelayedNotification = panel.AddButton("NOTIFICATIONS_LATER", ButtonColor.Blue, 440f).Clicking().At(0f, -160f),
        });
    }
}
