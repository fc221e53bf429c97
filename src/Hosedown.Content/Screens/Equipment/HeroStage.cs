/*
 * Draws the firefighter and lets him breathe in a loop. Fill adds the backdrop first, then body,
 * weapon and front arm in that order, so the hand closes over the weapon.
 */
using Hosedown.Content.Screens.Widgets;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The firefighter on his podium.</summary>
internal static class HeroStage
{
    private const float Size = 365f;
    private const float BreathSeconds = 2.4f;

    /// <summary>The stage's position is the middle of the podium.</summary>
    public static void Fill(UiElement stage)
    {
        stage.AddRays(700f, UiColors.Foam, 0.25f).At(0f, 180f);
        stage.AddGlow(520f, UiColors.Water).At(0f, 180f);
        stage.AddImage("ui/podium");
        stage.AddImage("ui/ground-shadow", 190f, 40f).At(-4f, 12f);

        // The box sits at the feet and the layers are raised by 148, so scaling it stretches the
        // figure up from the ground.
        var feet = stage.AddBox("Hero", 0f, 0f).At(-10f, 12f);
        var firefighter = Sprite.Named("world/firefighter");
        AddLayer(feet, firefighter.Without("arm-front"));
        feet.AddIcon("world/weapons/drizzler", 200f).At(54f, 66f).Turned(-9f);
        AddLayer(feet, firefighter.Only("arm-front"));

        // At the middle key the scale is 0.9875 by 1.025. The first and last keys are equal, so
        // the loop has no jump.
        var breathing = new Clip(BreathSeconds, loops: true)
            .Curve(swell => feet.Owner.LocalScale = new(1f - (swell / 2f), 1f + swell), (0f, 0f), (0.5f, 0.025f), (1f, 0f));
        feet.Owner.Add(new ClipPlayer()).Play(breathing);
    }

    private static void AddLayer(UiElement feet, Sprite sprite) => feet.AddIcon(null, Size).At(0f, 148f).Sprite = sprite;
}
