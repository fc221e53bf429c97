/*
 * Builds three hint cards under a parent the caller supplies. Each public method first calls
 * AddCard for the panel, its text and an empty picture box, then fills that box with icons placed
 * from its middle. Last it adds a helper component to the card's own object and hands it the parts
 * it works on, so those parts must exist before the helper is created.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Combat;
using Hosedown.Game.UI.Tutorial.Hints;

namespace Hosedown.Content.Screens.Tutorial;

/// <summary>The three animated hints of the tutorial's mission. Each names its mouse gesture and its key.</summary>
internal static class TutorialHints
{
    /// <summary>The height of a hint over the top of the room, above the firefighter and whatever comes at him.</summary>
    public const float HighY = 360f;

    private const float Width = 620f;
    private const float Height = 290f;
    private const float StickTravel = 44f;
    private const int RollFrames = 6;

    public static TutorialMovementHelper AddMovement(UiElement parent)
    {
        var (card, picture) = AddCard(parent, "TUTORIAL_MOVE");
        card.At(0f, HighY);
        var stick = picture.AddIcon("ui/joystick-base", 130f).At(-140f, 0f);
        // The knob is a child of the stick and the hand a child of the knob, so moving the knob
        // alone carries the hand along.
        var knob = stick.AddIcon("ui/joystick-knob", 62f);
        knob.AddHand(84f);
        picture.AddIcon("ui/tutorial/mouse", 64f).At(-248f, 0f);
        picture.AddLabel("TUTORIAL_OR", TextSize.Body, 80f).Tinted(UiColors.Muted);
        picture.AddKeyCap("W").At(150f, 30f);
        picture.AddKeyCap("A").At(92f, -28f);
        picture.AddKeyCap("S").At(150f, -28f);
        picture.AddKeyCap("D").At(208f, -28f);
        return card.Owner.Add(new TutorialMovementHelper
        {
            Group = card,
            JoystickPointer = knob.Owner,
            Path = [.. Enumerable.Range(0, 13).Select(corner => Angles.ToDirection(90f - (30f * corner)) * StickTravel)],
        });
    }

    public static TutorialShootingHelper AddShooting(UiElement parent)
    {
        var (card, picture) = AddCard(parent, "TUTORIAL_SHOOT");
        var touch = picture.AddBox("Touch", 0f, 0f).At(-228f, 26f);
        var range = picture.AddBox("Range", 0f, 0f).At(30f, 24f);
        return card.Owner.Add(new TutorialShootingHelper
        {
            Group = card,
            HandPointer = touch.AddIcon("ui/tutorial/touch", 64f).Owner,
            Hand = touch.AddHand(84f).Owner,
            Target = range.AddIcon("ui/icon-boss", 124f).At(164f, -20f).Owner,
            Bullet = range.AddIcon("world/effects/shot-drop", 84f).At(-30f, -16.7f).Tinted(Color.Clear),
            Pistol = range.AddIcon("world/weapons/squirt", 150f).At(-92f, -26f).Owner,
        });
    }

    public static TutorialDodgeHelper AddDodge(UiElement parent)
    {
        var (card, picture) = AddCard(parent, "TUTORIAL_ROLL");
        // The nested offsets add up to (-235, 27.4) from the picture's middle; touch mark and
        // finger tip share that point.
        var hand = picture.AddBox("Flick", 0f, 0f).At(-190f, 136f).AddBox("Hand", 0f, 0f).At(-45f, -108.6f);
        picture.AddSpaceBar().At(196f, 0f);
        return card.Owner.Add(new TutorialDodgeHelper
        {
            Group = card,
            CommonHand = hand.Owner,
            HandPointer = hand.AddIcon("ui/tutorial/touch", 64f).Owner,
            Hand = hand.AddHand(84f).Owner,
            Figure = picture.AddIcon("world/firefighter", 150f).At(6f, 2f),
            DodgeAnimation = [FirefighterFrames.Whole, .. Enumerable.Repeat(FirefighterFrames.Tucked, RollFrames)],
        });
    }

    private static (UiGroup Card, UiRect Picture) AddCard(UiElement parent, string term)
    {
        var card = parent.AddGroup(term, Width, Height);
        card.AddImage("ui/panel").Stretched().Tinted(Color.White, 0.94f);
        card.AddParagraph(term, Width - 80f, 80f, 30f).Docked(Anchors.Top, 0f, -18f);
        // The inset is 572 wide, so content must stay within 286 of the middle; the mouse icon
        // reaches -280.
        return (card, card.AddInset(Width - 48f, 160f).Docked(Anchors.Bottom, 0f, 26f).AddBox("Picture"));
    }
}
