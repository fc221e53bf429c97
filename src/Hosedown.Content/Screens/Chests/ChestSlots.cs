/*
 * Builds the menu's row of chest slots and the slot widget that the change dialog shares with it.
 * Add walks through Places, calls AddSlot for each, and attaches a RewardedChestView to the
 * button. AddSlot itself stops at the button and its ChestSlotFace, so that
 * ChestSlotDialogs.Change can reuse the look with a component of its own. Register passes the
 * chest dialogs' factory methods to the registry.
 */
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.Shell.Timers;
using Hosedown.Game.UI.Chests;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Content.Screens.Chests;

/// <summary>The three chest slots, in a row.</summary>
public static class ChestSlots
{
    public const float Width = 218f;
    public const float Height = 144f;

    /// <summary>
    /// The order here is the order from left to right. The placing by index - 1, here and in the
    /// change dialog, is centred only for three entries.
    /// </summary>
    internal static readonly RewardedChestPlaceType[] Places =
        [RewardedChestPlaceType.FIRST, RewardedChestPlaceType.SECOND, RewardedChestPlaceType.THIRD];

    /// <summary>
    /// Leaves a gap of 13 between slots of 218; their centres fall at -231, 0 and 231.
    /// </summary>
    private const float Pitch = 231f;

    public static void Register(ContentRegistry content)
    {
        content.AddDialog(ChestSlotDialogs.Info);
        content.AddDialog(ChestSlotDialogs.Change);
        content.AddDialog(ChestOpeningDialog.Create);
    }

    /// <summary>The menu's slots, centred on the box that is returned.</summary>
    public static UiRect Add(UiElement page)
    {
        var row = page.AddBox("Chests", Pitch * Places.Length, Height);
        foreach (var (index, place) in Places.Index())
        {
            var (face, button) = AddSlot(row, place, Width);
            button.Marked(TutorialHighlightType.REWARDED_CHEST_ITEM_VIEW);
            button.At(
                (index - 1) * Pitch, 0f).Owner.Add(new RewardedChestView { Place = place, Face = face, ActionButton = button });
        }

        return row;
    }

    /// <summary>
    /// The faded chest is the look of an empty slot. What belongs to a placed chest sits under the
    /// hidden Contents box, so the face can switch all of it with one object.
    /// </summary>
    internal static (ChestSlotFace Face, Button Button) AddSlot(UiElement parent, RewardedChestPlaceType place, float width)
    {
        var button = parent.AddPictureButton($"Chest{place}", "ui/slot", width, Height);
        var slot = button.Image!;
        slot.AddIcon("ui/chest-basic-faded", 104f).At(0f, 4f).Tinted(Color.White, 0.2f);
        var contents = slot.AddBox("Contents").Hidden();
        var ready = contents.AddBox("Ready");
        ready.Add("Light", new UiClip()).Stretched(8f).AddRays(280f, Color.White, 0.8f).At(0f, 22f);
        ready.AddIcon("ui/icon-alert", 40f).At(Anchors.TopRight, -12f, -8f);
        contents.AddImage("ui/ground-shadow", 130f, 28f).At(0f, -16f);
        var chest = contents.AddIcon(null, 138f).At(0f, 34f);
        // Plate and caption follow the slot's width: 218 gives 198 and 182, the change dialog's
        // 204 gives 184 and 168.
        var state = contents.AddImage("ui/button-blue", width - 20f, 48f, corners: 0.56f).At(0f, -36f);
        var caption = state.AddText("State", 23f, width - 36f).At(0f, 4f);
        // The timer shares the caption's owner, so one label serves both state and countdown. Only
        // READY_TO_OPEN changes the slot's background; on the plate, it and any status other than
        // PLACED and COUNTDOWN fall through to green.
        var face = slot.Owner.Add(new ChestSlotFace
        {
            Background = slot,
            Contents = contents.Owner,
            ChestIcon = chest,
            Shake = chest.Owner.Add(new ChestShake { PauseSeconds = 2f, Enabled = false }),
            LevelText = contents.AddTag(78f, 32f)
                .Docked(Anchors.TopLeft, -4f, 6f)
                .AddText("Level", TextSize.Small, 72f)
                .At(0f, 1f),
            StateBackground = state,
            Caption = caption,
            Timer = caption.Owner.Add(new CountdownTimer()),
            ReadyView = ready.Owner,
            BackgroundOf = status => Sprite.Named(status == RewardedChestStatus.READY_TO_OPEN ? "ui/slot-ready" : "ui/slot"),
            StateBackgroundOf = status => Sprite.Named(status switch
            {
                RewardedChestStatus.PLACED => "ui/button-blue",
                RewardedChestStatus.COUNTDOWN => "ui/button-navy",
                _ => "ui/button-green",
            }),
        });
        return (face, button);
    }
}
