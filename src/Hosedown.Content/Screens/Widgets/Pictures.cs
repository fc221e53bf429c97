using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Widgets;

/// <summary>Images, icons and the light behind them.</summary>
public static class Pictures
{
    private const float RaysDegreesPerSecond = -6f;

    extension(UiElement parent)
    {
        /// <summary>A sprite at its own size.</summary>
        public Image AddImage(string sprite)
        {
            var image = parent.AddImage(sprite, 0f, 0f);
            image.SetNativeSize();
            return image;
        }

        /// <summary>A sprite stretched to a size; a nine-slice keeps its corners, scaled as told.</summary>
        public Image AddImage(string sprite, float width, float height, float corners = 1f) =>
            parent.Add(Path.GetFileName(sprite), new Image { Sprite = Sprite.Named(sprite), CornerScale = corners })
                .Sized(width, height);

        /// <summary>A sprite fitted into a square; without one it is invisible until code sets it.</summary>
        public Image AddIcon(string? sprite, float size) =>
            parent.Add(
                Path.GetFileName(sprite) ?? "Icon",
                new Image { Sprite = sprite is null ? null : Sprite.Named(sprite), KeepsAspect = true })
                .Sized(size, size);

        /// <summary>A plain colour over the whole parent.</summary>
        public Image AddShade(Color color) => parent.Add("Shade", new Image { Sprite = Sprite.White, Color = color }).Stretched();

        public Image AddGlow(float size, Color color, float alpha = 0.4f) => parent.AddIcon("ui/glow", size).Tinted(color, alpha);

        /// <summary>Slowly turning rays.</summary>
        public Image AddRays(float size, Color color, float alpha = 0.3f)
        {
            var rays = parent.AddIcon("ui/rays", size).Tinted(color, alpha);
            rays.Owner.Add(new UiSpin { DegreesPerSecond = RaysDegreesPerSecond });
            return rays;
        }

        /// <summary>A twinkling star.</summary>
        public Image AddSpark(float size, Color? color = null)
        {
            var spark = parent.AddIcon("ui/spark", size).Tinted(color ?? Color.White);
            spark.Owner.Add(new UiTwinkle());
            return spark;
        }
    }
}
