namespace Hosedown.Content.Screens.Widgets;

public enum BarColor
{
    Blue,
    Green,
    Gold,
}

/// <summary>A banner, and the flat part of it that texts go on.</summary>
public sealed record Ribbon(Image Image, UiRect Face);

/// <summary>A card: the frame, the picture in its window, and the dark strip along its foot.</summary>
public sealed record Card(Image Frame, Image Icon, Label Caption);

/// <summary>A progress bar; set the fill's amount. The caption starts empty.</summary>
public sealed record Bar(Image Frame, Image Fill, Label Caption);

/// <summary>A currency's icon beside an amount, centred together.</summary>
public sealed record PriceTag(RowLayout Row, Image Icon, Label Amount);

/// <summary>The surfaces that screens are built on.</summary>
public static class Frames
{
    private const float RibbonHeight = 156f;
    private const float PlateHeight = 52f;
    private const float TagHeight = 36f;
    private const float CardWidth = 140f;
    private const float CardFoot = 44f;
    private const float BarHeight = 32f;
    private const float BarRim = 4f;

    extension(UiElement parent)
    {
        /// <summary>The riveted slab of dialogs and pages. It stops the pointer.</summary>
        public Image AddPanel(float width, float height, float corners = 1f) =>
            parent.AddImage("ui/panel", width, height, corners).Blocking();

        /// <summary>A dark well inside a panel.</summary>
        public Image AddInset(float width, float height) => parent.AddImage("ui/panel-inset", width, height);

        /// <summary>A gold-edged name plate.</summary>
        public Image AddPlate(float width, float height = PlateHeight) =>
            parent.AddImage("ui/plate", width, height, height / PlateHeight);

        /// <summary>A small dark pill for a corner.</summary>
        public Image AddTag(float width, float height = TagHeight) =>
            parent.AddImage("ui/tag", width, height, height / TagHeight);

        public Ribbon AddRibbon(float width, float height, string sprite = "ui/ribbon")
        {
            var scale = height / RibbonHeight;
            var image = parent.AddImage(sprite, width, height, scale);
            return new Ribbon(image, image.AddBox("Face").Stretched(72f * scale, 12f * scale, 72f * scale, 40f * scale));
        }

        public Card AddCard(float width, float height, string sprite = "ui/card-common")
        {
            var scale = MathF.Min(1f, width / CardWidth);
            var frame = parent.AddImage(sprite, width, height, scale).Named("Card");
            var icon = frame.AddIcon(null, 0f).Stretched(12f * scale, 14f * scale, 12f * scale, (CardFoot + 8f) * scale);
            var caption = frame.AddText("Caption", TextSize.Body, width - (24f * scale)).At(Anchors.Bottom, 0f, 32f * scale);
            return new Card(frame, icon, caption);
        }

        public Bar AddBar(float width, float height = BarHeight, BarColor color = BarColor.Blue)
        {
            var scale = MathF.Min(1f, height / BarHeight);
            var frame = parent.AddImage("ui/bar-frame", width, height, scale).Named("Bar");
            var sprite = color == BarColor.Blue ? "ui/bar-fill" : $"ui/bar-fill-{color.ToString().ToLowerInvariant()}";
            var fill = frame.AddImage(sprite, 0f, 0f, scale).Stretched(BarRim * scale);
            return new Bar(frame, fill, frame.AddText("Caption", TextSize.Small, width - (2f * BarRim)).At(0f, 1f));
        }

        public PriceTag AddPriceTag(string? currencySprite, float size = TextSize.Heading)
        {
            var iconSize = size * 1.5f;
            var row = parent.AddRow("Price", iconSize, spacing: 4f);
            return new PriceTag(row, row.AddIcon(currencySprite, iconSize), row.AddText("Amount", size));
        }
    }
}
