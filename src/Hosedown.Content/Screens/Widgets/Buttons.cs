using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Widgets;

/// <summary>Green confirms, blue is neutral, yellow is the one main action, red gives something up.</summary>
public enum ButtonColor
{
    Blue,
    Green,
    Yellow,
    Red,
    Grey,
    Navy,
}

/// <summary>Buttons, switches and sliders. A button dips when pressed and greys while it is not interactable.</summary>
public static class Buttons
{
    private const float FullHeight = 96f;
    private const float LargestCorners = 1.2f;
    private const float TextShare = 0.44f;
    private const float IconShare = 0.62f;
    private const float IconRoom = 1.12f;

    extension(UiElement parent)
    {
        /// <summary>A button named after its term.</summary>
        public Button AddButton(string term, ButtonColor color, float width, float height = FullHeight, string? icon = null)
        {
            var button = parent.AddBlankButton(term, color, width, height);
            var iconSize = icon is null ? 0f : height * IconShare;
            button.Face.AddLabel(term, MathF.Max(TextSize.Small, height * TextShare), width)
                .Stretched(iconSize * IconRoom, 0f, 0f, 0f);
            if (icon is not null)
            {
                button.Face.AddIcon(icon, iconSize).Docked(Anchors.Left);
            }

            return button;
        }

        public Button AddIconButton(string name, ButtonColor color, string icon, float width, float height)
        {
            var button = parent.AddBlankButton(name, color, width, height);
            button.Face.AddIcon(icon, MathF.Min(width, height) * 0.68f);
            return button;
        }

        /// <summary>A button whose face the caller fills, for example with a price tag.</summary>
        public Button AddBlankButton(string name, ButtonColor color, float width, float height = FullHeight)
        {
            var scale = MathF.Min(LargestCorners, MathF.Min(width, height) / FullHeight);
            var button = parent.AddPictureButton(name, $"ui/button-{color.ToString().ToLowerInvariant()}", width, height, scale);
            button.Face.Stretched(18f * scale, 6f * scale, 18f * scale, 18f * scale);
            return button;
        }

        /// <summary>Any sprite as a button.</summary>
        public Button AddPictureButton(string name, string sprite, float width, float height, float corners = 1f)
        {
            // Only the picture dips: were the area to shrink too, a press near its edge would miss on release.
            var area = parent.Add(name, new PointerArea()).Sized(width, height);
            var image = area.AddImage(sprite, width, height, corners).Stretched();
            image.AddBox("Face");
            var button = area.Owner.Add(new Button { Image = image });
            area.Owner.Add(new AdditionalButtonAnimation { Target = image.Owner });
            area.Owner.Add(new ButtonFeedback { Button = button, Look = image.Owner.Add(new UiGroup()) });
            return button;
        }

        /// <summary>The red cross, which Escape presses too.</summary>
        public Button AddCloseButton() => parent.AddPictureButton("Close", "ui/button-close", 72f, 76f).WithKey(Key.Escape);

        public Toggle AddToggle(string name)
        {
            var area = parent.Add(name, new PointerArea()).Sized(124f, 72f);
            var track = area.AddImage("ui/bar-frame", 116f, 48f, corners: 1.5f);
            var on = track.AddImage("ui/bar-fill-green", 104f, 36f, corners: 1.5f).Named("On");
            on.AddIcon("ui/icon-check", 32f).At(-26f, 1f);
            on.AddImage("ui/slider-knob").At(32f, 0f);
            var off = track.AddImage("ui/slider-knob").Named("Off").Tinted(UiColors.Muted).At(-32f, 0f);
            return area.Owner.Add(new Toggle { OnView = on.Owner, OffView = off.Owner });
        }

        public Slider AddSlider(string name, float width)
        {
            var area = parent.Add(name, new PointerArea()).Sized(width, 72f);
            var bar = area.AddBar(width - 32f);
            var track = area.AddBox("Track", width - 56f, 0f);
            return area.Owner.Add(new Slider { Track = track, Handle = track.AddImage("ui/slider-knob").Rect, Fill = bar.Fill });
        }
    }

    extension(Button button)
    {
        /// <summary>The flat top of a button from this kit, where its texts and icons go.</summary>
        public UiRect Face => button.Image!.Owner.Children[0].Get<UiRect>();

        /// <summary>Adds the click sound, for a button whose handler plays none.</summary>
        public Button Clicking()
        {
            button.Owner.Get<ButtonFeedback>().PlaysClick = true;
            return button;
        }
    }
}
