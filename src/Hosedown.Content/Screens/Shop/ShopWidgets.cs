using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Shop;
using Hosedown.Game.UI.Widgets;

namespace Hosedown.Content.Screens.Shop;

/// <summary>The widgets that the shop's page and dialogs share.</summary>
internal static class ShopWidgets
{
    extension(UiElement parent)
    {
        /// <summary>A button whose text is the store's price.</summary>
        public StoreButton AddStoreButton(string name, ButtonColor color, float width, float height, float bottom)
        {
            var button = parent.AddBlankButton(name, color, width, height).Docked(Anchors.Bottom, 0f, bottom);
            var price = button.Face.AddText("Price", height * 0.42f, width).Stretched();
            return button.Owner.Add(new StoreButton { Button = button, Price = price });
        }

        /// <summary>A tilted red star with a few characters on it.</summary>
        public (Image Star, Label Text) AddBurst(float size)
        {
            var star = parent.AddIcon("ui/shop/burst", size).Turned(-12f);
            return (star, star.AddText("Burst", size * 0.4f, size * 0.76f).Tinted(UiColors.Cream).At(0f, 1f));
        }

        /// <summary>A dark pill with a clock; the label is for the time.</summary>
        public (Image Pill, Label Time) AddClock(float width, float height)
        {
            var pill = parent.AddTag(width, height);
            pill.AddIcon("ui/icon-clock", height * 1.2f).At(Anchors.Left, height * 0.3f, 2f);
            return (pill, pill.AddText("Time", height * 0.6f, width).Stretched(height * 0.8f, 0f, 8f, 0f));
        }

        /// <summary>Slowly turning light inside the parent's edge.</summary>
        public UiElement AddShowcase(Color light, float x = 0f, float edge = 8f)
        {
            var window = parent.Add("Showcase", new UiClip()).Stretched(edge);
            window.AddGlow(460f, light, 0.6f).At(x, 0f);
            window.AddRays(620f, light, 0.5f).At(x, 0f);
            return window;
        }

        public ChestRewardedResourceView AddReward(float width, float height)
        {
            var card = RewardCard.Create(width, height);
            card.Owner.SetParent(parent.Owner);
            return card;
        }

        public Image AddChief(float size, float x, float y)
        {
            var chief = parent.AddIcon("ui/shop/chief", size).At(x, y);
            chief.Owner.Add(new UiBob());
            return chief;
        }
    }
}
