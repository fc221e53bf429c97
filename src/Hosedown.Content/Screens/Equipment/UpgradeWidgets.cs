/*
 * Adds the pieces that upgrade panels have in common as extension methods: a burst of particles, a
 * maximum-level plate and a price on a dark inset. Each builds under the element it is called on
 * and returns what the caller has to keep.
 */
using Hosedown.Content.Screens.Widgets;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>What everything that can be upgraded shares: its sparkle and its last word.</summary>
internal static class UpgradeWidgets
{
    /// <summary>Arrows and sparks that rise out of the parent's rectangle.</summary>
    public static UiParticles AddUpgradeParticles(this UiElement parent, int arrows = 6)
    {
        // The area is computed here from the parent's present size, so the parent needs its size
        // before the call. A parent of 630 by 270 gives 504 by 216.
        var rising = new ParticleStyle
        {
            Sprite = Sprite.Named("ui/icon-upgrade"),
            Burst = arrows,
            Area = parent.Rect.Size * 0.8f,
            Lifetime = (0.5f, 0.9f),
            Size = (20f, 36f),
            Direction = 90f,
            Speed = (70f, 170f),
            FadeIn = 0.1f,
        };
        // The copy keeps area, lifetime, speed and the rest. Six arrows bring twelve sparks, which
        // fan out 70 degrees to either side of the arrows' 90.
        var sparks = rising with
        {
            Sprite = Sprite.Named("ui/spark"),
            Burst = arrows * 2,
            Direction = (20f, 160f),
            EndSize = 0.2f,
            Spin = (-180f, 180f),
            Color = UiColors.Cream,
        };
        return parent.Add("Particles", new UiParticles(sparks, rising)).Stretched();
    }

    public static Image AddMaxLevelPlate(this UiElement parent)
    {
        var plate = parent.AddPlate(440f, 76f);
        plate.AddLabel("COMMON_MAX_LEVEL_TEXT", TextSize.Heading, 330f).Tinted(UiColors.Gold);
        plate.AddSpark(30f, UiColors.Cream).At(-196f, 34f);
        plate.AddSpark(22f).At(190f, -30f);
        return plate;
    }

    /// <summary>A price in a dark well.</summary>
    public static PriceTag AddPriceWell(this UiElement parent, string? currency, float x, float y) =>
        parent.AddInset(250f, 62f).At(x, y).AddPriceTag(currency, TextSize.Heading);
}
