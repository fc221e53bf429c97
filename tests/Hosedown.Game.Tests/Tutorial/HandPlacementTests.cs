/*
 * Tests where the tutorial's hand is placed so that its tip touches an element while the hand
 * hides no text and stays on the screen. HandPlacement.Choose gets plain rectangles, so no game is
 * started. Its result holds an approach and an anchor, and Covered turns these back into the area
 * that the hand hides.
 */
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Game.Tests.Tutorial;

public sealed class HandPlacementTests
{
    /// <summary>About what the game's hand and its touch mark cover around the finger tip.</summary>
    private static readonly Rect Reach = new(new(-42f, -134f), new(85f, 42f));

    /// <summary>The room that the pointer keeps clear around each text it passes in.</summary>
    private const float TextMargin = 6f;

    /// <summary>
    /// The origin is the centre, so the screen spans -360 to 360 across and -640 to 640 up.
    /// </summary>
    private static readonly Rect Screen = Rect.Around(Vector2.Zero, new(720f, 1280f));
    private static readonly Rect Button = Rect.Around(new(0f, 100f), new(200f, 70f));
    private static readonly Rect Label = Rect.Around(new(0f, 100f), new(90f, 30f));
    /// <summary>
    /// The anchor is a fraction of the element's size from its minimum corner. On Button, from
    /// (-100, 65) and 200 by 70 in size, the tip is at (60, 93).
    /// </summary>
    private static readonly HandPlacement Usual = new(HandApproach.FromBelow, new(0.8f, 0.4f));

    /// <summary>
    /// The tab ends one unit above the screen's lower edge and the card begins 15 units from the
    /// left one, so the hand has little room there. The first value is just the message of a
    /// failure.
    /// </summary>
    public static TheoryData<string, Rect, Rect[]> Elements => new()
    {
        { "a bare element", Button, [] },
        { "a button with a short label", Button, [Label] },
        { "a tab at the foot of the screen", Rect.Around(new(0f, -580f), new(125f, 118f)), [] },
        { "a card at the left edge with texts all over", Rect.Around(new(-270f, 0f), new(150f, 150f)), CardTexts(-270f) },
    };

    [Theory]
    [MemberData(nameof(Elements))]
    public void The_finger_tip_is_on_the_element_and_the_hand_hides_no_text_and_stays_on_the_screen(
        string element, Rect bounds, Rect[] texts)
    {
        var placement = HandPlacement.Choose(bounds, Reach, [.. texts.Select(text => text.Inflated(TextMargin))], [], Screen);
        var covered = placement.Covered(bounds, Reach);

        Assert.True(bounds.Contains(bounds.Min + (placement.Anchor * bounds.Size)), element);
        Assert.False(Array.Exists(texts, covered.Overlaps), $"{placement} covers {covered}.");
        // A rectangle that equals its own intersection with the screen lies wholly on it.
        Assert.Equal(covered, covered.Intersect(Screen));
    }

    [Fact]
    public void Where_nothing_is_in_the_way_the_hand_keeps_its_usual_place() =>
        Assert.Equal(Usual, HandPlacement.Choose(Button, Reach, [], [], Screen));

    [Fact]
    public void A_place_taken_while_the_element_slid_in_gives_way_to_the_usual_one_once_it_has_settled()
    {
        // The button now spans -665 to -595, partly below the screen's edge at -640. The usual tip
        // would be at -637, with no room for a hand from below.
        var sliding = Button.Moved(new Vector2(0f, -730f));
        var meanwhile = HandPlacement.Choose(sliding, Reach, [], [], Screen);
        Assert.NotEqual(Usual, meanwhile);

        // The earlier choice is handed in as the last argument and must not hold once the usual
        // place is possible again.
        Assert.Equal(Usual, HandPlacement.Choose(Button, Reach, [], [], Screen, meanwhile));
    }

    [Fact]
    public void A_text_beside_the_element_is_spared_when_one_on_it_need_not_be_hidden_for_it()
    {
        // Spans -15 to 15 in height, 50 units under the button, where a hand from below would lie.
        // Texts on the element and those beside it are separate arguments.
        var below = Rect.Around(new(60f, 0f), new(200f, 30f));
        var placement = HandPlacement.Choose(Button, Reach, [Label.Inflated(TextMargin)], [below.Inflated(TextMargin)], Screen);
        var covered = placement.Covered(Button, Reach);

        Assert.False(covered.Overlaps(Label) || covered.Overlaps(below), $"{placement} covers {covered}.");
    }

    /// <summary>A level tag in the top left corner, and the power and progress lines along the bottom.</summary>
    private static Rect[] CardTexts(float x) =>
    [
        Rect.Around(new(x - 45f, 60f), new(45f, 22f)),
        Rect.Around(new(x, -42f), new(95f, 22f)),
        Rect.Around(new(x, -64f), new(50f, 22f)),
    ];
}
