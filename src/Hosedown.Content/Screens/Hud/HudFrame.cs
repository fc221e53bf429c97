/*
 * Builds the in-scene display as a SceneHUD: three full-width bands, split into left, middle and
 * right groups that start empty, plus one corner button. AddMissionHud and AddMenuHud differ in
 * the callback they pass to AddHud, which lays out the bands, runs the callback and puts the
 * SceneHUD on the object of the "Hud" box. The callback returns a pause slot and a settings slot,
 * one of them null, so code that reads PauseButton or SettingsButton must allow for that.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.Hud;

namespace Hosedown.Content.Screens.Hud;

/// <summary>The button in a display's top corner.</summary>
public enum HudButton
{
    Pause,
    Settings,
}

/// <summary>The nine empty panels of a scene's display, and its corner button.</summary>
public static class HudFrame
{
    private const float SideWidth = 110f;
    private const float TopHeight = 110f;
    private const float BottomHeight = 190f;

    /// <summary>Adds a display for a mission; Escape presses its button.</summary>
    public static SceneHUD AddMissionHud(this UiElement canvas, HudButton kind) => canvas.AddHud(hud =>
    {
        var button = hud.AddIconButton(
            kind.ToString(), ButtonColor.Blue, kind == HudButton.Pause ? "ui/icon-pause" : "ui/icon-settings", 80f, 82f)
            .Docked(Anchors.TopLeft, 18f, -14f)
            .WithKey(Key.Escape);
        // The order of the pair matters: pause first, settings second. Any kind but Pause lands in
        // the settings slot, in line with the icon chosen above.
        return kind == HudButton.Pause ? (button, null) : (null, button);
    });

    /// <summary>Adds the display of the main menu, whose settings button sits at the end of the top bar.</summary>
    public static SceneHUD AddMenuHud(this UiElement canvas) => canvas.AddHud(hud =>
        (null, hud.AddIconButton("Settings", ButtonColor.Blue, "ui/icon-settings", 72f, 70f)
            .Docked(Anchors.TopRight, -10f, -9f)));

    private static SceneHUD AddHud(this UiElement canvas, Func<UiRect, (Button? Pause, Button? Settings)> addButtons)
    {
        var hud = canvas.AddBox("Hud");
        var (top, middle, bottom) =
            (AddBand(hud, "Top", TopHeight), AddBand(hud, "Middle", 800f), AddBand(hud, "Bottom", BottomHeight));
        // Top and bottom are pinned to the edges; the middle band, 800 high, keeps the position
        // AddBox gave it.
        top.Band.Docked(Anchors.Top);
        bottom.Band.Docked(Anchors.Bottom);
        var (pause, settings) = addButtons(hud);
        return hud.Owner.Add(new SceneHUD
        {
            TopPanelLeftPart = top.Left,
            TopPanelMiddlePart = top.Middle,
            TopPanelRightPart = top.Right,
            MiddlePanelLeftPart = middle.Left,
            MiddlePanelMiddlePart = middle.Middle,
            MiddlePanelRightPart = middle.Right,
            BottomPanelLeftPart = bottom.Left,
            BottomPanelMiddlePart = bottom.Middle,
            BottomPanelRightPart = bottom.Right,
            PauseButton = pause,
            SettingsButton = settings,
        });
    }

    private static (UiRect Band, UiGroup Left, UiGroup Middle, UiGroup Right) AddBand(UiRect hud, string name, float height)
    {
        var band = hud.AddBox(name, Canvas.DesignSize.X, height);
        // The side groups are centred half their width, 55, in from the band's ends, so their
        // outer edges meet the ends. The middle group's insets of 110 leave it the space between
        // them.
        return (
            band,
            band.AddGroup("Left", SideWidth, height).At(Anchors.Left, SideWidth / 2f, 0f),
            band.AddGroup("Middle").Stretched(SideWidth, 0f, SideWidth, 0f),
            band.AddGroup("Right", SideWidth, height).At(Anchors.Right, -SideWidth / 2f, 0f));
    }
}
