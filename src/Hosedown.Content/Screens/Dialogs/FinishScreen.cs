/*
 * Builds the finish dialog with all its outcomes prepared at once: a header with one crest for
 * success and one for failure, two loot shelves, and sections for lost loot, a chest and defeat.
 * Create calls one Add method for each part; each attaches its own component and returns it, and
 * FinishLevelDialog collects them. The three sections come from AddSection, share one place below
 * the loot and start hidden, so they would overlap if more than one were revealed.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Finish;

namespace Hosedown.Content.Screens.Dialogs;

/// <summary>
/// The layout of the dialog that ends a mission: a banner, two shelves of loot, and one of three sections below.
/// </summary>
internal static class FinishScreen
{
    private const float InnerWidth = 568f;
    private const float WellHeight = 204f;
    /// <summary>
    /// Shared by the well of each section and the lost-loot shelf, which has to lie exactly over
    /// its well.
    /// </summary>
    private const float WellY = -330f;
    private const float ButtonY = -516f;

    public static FinishLevelDialog Create()
    {
        var root = DialogFrame.CreateBackdrop(nameof(FinishLevelDialog));

        // A second shade, so that the mission's own display does not show through around the crest.
        root.AddShade(UiColors.Night.WithAlpha(0.7f));
        // The shades belong to the root and all else to this group, so the content can fade
        // without the backdrop.
        var content = root.AddGroup("Content", Canvas.DesignSize.X, Canvas.DesignSize.Y);
        var loot = content.AddBox("Loot");
        loot.AddPanel(640f, 848f).At(0f, -84f);
        loot.AddHeading("FINISH_LOOT", InnerWidth - 20f).At(0f, 242f);
        loot.AddHeading("FINISH_ITEMS", InnerWidth - 20f).At(0f, 42f);
        // The initializers add widgets as they run: first the shelves into the loot box, then the
        // header and the sections into the content, after that box. Reordering them changes the
        // order of the children.
        return root.Owner.Add(new FinishLevelDialog
        {
            Content = content,
            LootSection = loot,
            ResourceShelf = FinishCards.AddShelf(loot, 604f, "FINISH_NO_LOOT", y: 142f),
            ItemShelf = FinishCards.AddShelf(loot, 604f, "FINISH_NO_ITEMS", y: -82f),
            Header = AddHeader(content),
            LostLootSection = AddLostLoot(content),
            CaseSection = AddChest(content),
            LoseSection = AddDefeat(content),
        });
    }

    private static LevelCompleteDialogHeader AddHeader(UiElement content)
    {
        var header = content.AddGroup("Header", 720f, 350f).Docked(Anchors.Top);
        // Both crests stand in the same place and neither is hidden here; the header component
        // gets both, along with a ribbon sprite for each outcome, to choose from.
        var passed = AddCrest(header, "ui/crest", UiColors.Water);
        passed.AddIcon("ui/helmet", 168f).At(1f, 12f).Turned(6f);
        passed.AddSpark(34f, UiColors.Cream).At(-232f, 46f);
        passed.AddSpark(28f, UiColors.Cream).At(238f, 60f);
        passed.AddSpark(20f).At(-280f, -24f);
        passed.AddSpark(20f).At(286f, -12f);
        var failed = AddCrest(header, "ui/finish/crest-failed", UiColors.Fire);
        failed.AddIcon("ui/icon-boss", 150f).At(0f, 12f);

        // The crest's box reaches down to -57 and the ribbon up to 9, so they overlap. The ribbon
        // is added later, to lie across the crest's foot.
        var ribbon = header.AddRibbon(708f, 180f);
        ribbon.Image.At(0f, -81f);
        return header.Owner.Add(new LevelCompleteDialogHeader
        {
            Group = header,
            Banner = ribbon.Image,
            PassedSprite = Sprite.Named("ui/ribbon"),
            FailedSprite = Sprite.Named("ui/ribbon-red"),
            PassedCrest = passed.Owner,
            FailedCrest = failed.Owner,
            MissionCounter = ribbon.Face.AddText("Mission", 28f, 480f).At(0f, 28f),
            Label = ribbon.Face.AddText("Outcome", 50f, 520f).At(0f, -14f),
        });
    }

    /// <summary>
    /// Returns the box so that the caller can add the emblem. The sky clip is as wide as the screen
    /// but only 360 high, which trims the 700 rays above and below while they spread freely
    /// sideways.
    /// </summary>
    private static UiRect AddCrest(UiElement header, string sprite, Color light)
    {
        var crest = header.AddBox("Crest", 420f, 252f).At(0f, 69f);
        var sky = crest.Add("Sky", new UiClip()).Sized(Canvas.DesignSize.X, 360f);
        sky.AddRays(700f, light, 0.55f);
        sky.AddGlow(480f, light, 0.45f);
        crest.AddIcon(sprite, 420f);
        return crest;
    }

    private static LostLootSection AddLostLoot(UiElement content)
    {
        // The well is not needed by name: the shelf goes on the section at the well's own height,
        // 556 by 196 inside 568 by 204.
        var (section, _) = AddSection(content, "FINISH_LOST_LOOT");
        return section.Owner.Add(new LostLootSection
        {
            Shelf = FinishCards.AddShelf(section, InnerWidth - 12f, null, WellY),
            DeclineButton = section.AddButton("FINISH_DECLINE", ButtonColor.Navy, 244f).At(-178f, ButtonY).Clicking(),
            GetButton = section.AddVideoButton("FINISH_GET_LOST", 340f).At(130f, ButtonY).Clicking(),
        });
    }

    private static FinishLevelDialogCase AddChest(UiElement content)
    {
        var (section, well) = AddSection(content, "FINISH_CHEST");
        // The zero-sized box moves the origin to x = -140, so light, shadow and sparks are placed
        // around the chest while the clip still spans the well. Chest and lock hang on the well
        // and repeat the -140; move all three together.
        var light = well.Add("Light", new UiClip()).Stretched(4f, 10f, 4f, 4f).AddBox("Middle", 0f, 0f).At(-140f, 0f);
        light.AddGlow(460f, Color.Hex(0x1668c9), 0.8f);
        light.AddRays(440f, UiColors.Foam, 0.55f);
        light.AddImage("ui/ground-shadow", 164f, 26f).At(0f, -74f);
        light.AddSpark(26f).At(-104f, 58f);
        light.AddSpark(20f, UiColors.Cream).At(110f, -62f);

        var name = well.AddGroup("Name", 290f, 110f).At(126f, 10f);
        // The take button covers y from -574 to -458 and so overlaps the other three, at -488 and
        // -584. They are two alternative sets, for a free slot and for full ones, and nothing here
        // hides either.
        return section.Owner.Add(new FinishLevelDialogCase
        {
            CaseView = well.AddIcon(null, 198f).At(-140f, 2f),
            CaseLevel = name.AddParagraph(null, 250f, 104f, 38f).Named("ChestName"),
            CaseLevelGroup = name,
            Locker = well.AddIcon("ui/icon-lock", 84f).At(-140f, -10f),
            LockCaseLabel = well.AddLabel("FINISH_SLOTS_FULL", TextSize.Body, 290f).Tinted(UiColors.Bad).At(126f, -66f),
            TakeButton = section.AddButton("FINISH_TAKE", ButtonColor.Yellow, 348f, 116f).At(0f, ButtonY).Clicking(),
            ReplaceButton = section.AddButton("FINISH_REPLACE", ButtonColor.Blue, 260f, 92f).At(-170f, -488f).Clicking(),
            OpenNowButton = section.AddVideoButton("FINISH_OPEN_NOW", 326f, 92f).At(137f, -488f).Clicking(),
            GiveUpButton = section.AddButton("FINISH_GIVE_UP", ButtonColor.Navy, 300f, 68f).At(0f, -584f).Clicking(),
        });
    }

    private static LoseSection AddDefeat(UiElement content)
    {
        var (section, well) = AddSection(content, "FINISH_ADVICE");
        // The group is centred on a zero-sized box 80 above the middle of the well and is as high
        // as the well, so as built it stands 80 over the upper edge. Offsets given to the group
        // count from that box, not from the well.
        var advice = well.AddBox("Start", 0f, 0f).At(0f, 80f).AddGroup("Advice", InnerWidth, WellHeight);
        advice.AddGlow(200f, UiColors.Water).At(-190f, 0f);
        advice.AddIcon("ui/icon-equipment", 136f).At(-190f, 0f);
        advice.AddIcon("ui/icon-upgrade", 60f).At(-138f, -42f);
        advice.AddParagraph("FINISH_ADVICE_TEXT", 350f, 160f).At(88f, 0f);
        return section.Owner.Add(new LoseSection
        {
            Advice = advice,
            ContinueButton = section.AddButton("FINISH_CONTINUE", ButtonColor.Yellow, 380f, 116f).At(0f, ButtonY).Clicking(),
        });
    }

    /// <summary>
    /// The title is both the name of the box and the term of its heading. Callers fill the returned
    /// well, which spans y from -432 to -228, and put their buttons on the section below it.
    /// </summary>
    private static (UiRect Section, Image Well) AddSection(UiElement content, string title)
    {
        var section = content.AddBox(title).Hidden();
        section.AddHeading(title, InnerWidth - 20f).At(0f, -204f);
        return (section, section.AddInset(InnerWidth, WellHeight).At(0f, WellY));
    }
}
