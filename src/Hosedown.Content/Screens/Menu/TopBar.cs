/*
 * Builds the main menu's top strip from left to right: a level badge over the start of an
 * experience bar, then one counter for each of two resources through AddCounter. The texts and the
 * bar get no values here; the views on the objects receive references to them.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Counters;

namespace Hosedown.Content.Screens.Menu;

/// <summary>The strip across the top of the main menu: account level, money and crystals.</summary>
internal static class TopBar
{
    public const float Height = 96f;

    private const float MiddleY = 4f;

    public static void Add(UiElement canvas)
    {
        var bar = canvas.AddImage("ui/menu/top-bar", Canvas.DesignSize.X, Height).Docked(Anchors.Top).Blocking();
        var experience = bar.AddBar(164f, 36f);
        experience.Frame.Docked(Anchors.Left, 62f, MiddleY);
        // The badge added next reaches to 46 + 41 = 87 while the bar starts at 62, so it covers
        // the bar's first 25 units; the left inset of 22 keeps the caption about clear of it.
        experience.Caption.Stretched(22f, 0f, 6f, 2f);
        var level = bar.AddIcon("ui/level-badge", 82f).At(Anchors.Left, 46f, 2f).AddText("Level", 34f, 52f).At(0f, 3f);
        bar.Owner.Add(new PlayerProgressView
        {
            Progress = experience.Fill,
            ProgressText = experience.Caption,
            LevelText = level,
        });

        // The first well ends at 262 + 176 = 438, and the crystal icon sticks out of the second as
        // far left as 474 - 25 = 449, so the two stay apart.
        AddCounter(bar, ResourceType.MONEY, "world/coin", left: 262f, width: 176f);
        AddCounter(bar, ResourceType.CRYSTALS, "world/crystal", left: 474f, width: 150f);
    }

    private static void AddCounter(UiElement bar, ResourceType resource, string icon, float left, float width)
    {
        var well = bar.AddImage("ui/panel-inset", width, 48f, corners: 0.8f)
            .Named($"{resource}")
            .Docked(Anchors.Left, left, MiddleY);
        well.AddIcon(icon, 62f).At(Anchors.Left, 6f, 1f);
        // The 52 is the margin of 16 at the right plus 36 for the icon, whose right edge lies at 6
        // + 31 = 37.
        var amount = well.AddText("Amount", 28f, width - 52f).Aligned(Anchors.Right).Docked(Anchors.Right, -16f);
        well.Owner.Add(new CounterView
        {
            ResourceType = resource,
            Counter = amount.Owner.Add(new CounterText { TargetText = amount }),
        });
    }
}
