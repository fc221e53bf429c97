/*
 * Builds the bar of weapon buttons at the foot of the screen. AddHolster lays out the tray and an
 * empty row, then gives WeaponButtonsContainer the row together with CreateButton, so the
 * container makes the buttons. CreateButton builds one button without a parent, with its
 * ammunition bar, reload overlay and hold bar. It passes CreateNotch on in the same way, as the
 * template for the marks on the ammunition bar.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.UI.Holster;

namespace Hosedown.Content.Screens.Hud;

/// <summary>The row of weapon buttons along the foot of the screen.</summary>
public static class Holster
{
    private const float ButtonWidth = 146f;
    private const float ButtonHeight = 128f;
    private const float Foot = 14f;
    /// <summary>
    /// 146 - 26 = 120; the notches are laid out from this width too.
    /// </summary>
    private const float BarWidth = ButtonWidth - 26f;
    /// <summary>
    /// Taken off at both ends, which leaves the notches 120 - 6 = 114.
    /// </summary>
    private const float BarRim = 3f;

    /// <summary>How high the shelf under the buttons reaches up their cards, and how far it runs off the screen.</summary>
    private const float TrayHeight = 90f;

    private const float TraySink = 30f;

    private const float PickedGlow = 300f;

    public static WeaponButtonsContainer AddHolster(this UiElement canvas)
    {
        var holster = canvas.AddBox("Holster", Canvas.DesignSize.X, ButtonHeight).Docked(Anchors.Bottom, 0f, Foot);
        // The image is 90 + 14 + 30 = 134 high and starts 44 below the holster's foot. That puts
        // its top 90 above the foot and its lower edge 30 below the screen's.
        holster.AddImage("ui/holster/tray", Canvas.DesignSize.X + 24f, TrayHeight + Foot + TraySink)
            .Docked(Anchors.Bottom, 0f, -Foot - TraySink);
        var row = holster.AddBox("Bounce").AddRow("Buttons", ButtonHeight, spacing: 20f);
        // The blocker starts hidden and, through its negative top margin, reaches 60 above the
        // holster.
        return holster.Owner.Add(new WeaponButtonsContainer
        {
            ButtonsContainerParent = row.Owner,
            ButtonViewPrefab = CreateButton,
            RaycastBlocker = holster.Add("Blocker", new PointerArea()).Stretched(0f, -60f, 0f, 0f).Hidden().Owner,
            Keys = [Key.One, Key.Two, Key.Three, Key.Four],
        });
    }

    private static UiRect CreateNotch()
    {
        // At 18 high the notch is shorter than the bar of 24 it marks.
        var notch = Boxes.New("Notch", 3f, 18f);
        notch.AddShade(UiColors.Ink.WithAlpha(0.8f));
        return notch;
    }

    private static WeaponButtonView CreateButton()
    {
        // The root carries the pointer area and the component, while the visible parts are under
        // "View", which is handed on as ViewTransform. Moving or scaling the view therefore leaves
        // the touch area in place.
        var root = Boxes.New("Weapon", ButtonWidth, ButtonHeight);
        root.Owner.Add(new PointerArea());
        var view = root.AddBox("View", ButtonWidth, ButtonHeight);
        // Added before the card so that it lies behind it. The frame is 18 larger than the card
        // each way and shows as a rim of 9.
        var picked = view.AddBox("Picked").Hidden();
        picked.AddGlow(PickedGlow, UiColors.Gold, 0.8f).Sized(PickedGlow, PickedGlow * 0.8f);
        picked.AddImage("ui/holster/picked", ButtonWidth + 18f, ButtonHeight + 18f).Blocking();
        var card = view.AddImage("ui/card-common", ButtonWidth, ButtonHeight, corners: 0.8f);
        // Only the weapon's icon and the ammunition bar are in this group, so fading it leaves the
        // card and the key label as they are.
        var group = view.AddGroup("Contents");
        var icon = group.AddIcon(null, 0f).Sized(140f, 100f).At(0f, 20f).Turned(14f);
        var ammo = group.AddBar(BarWidth, 24f);
        ammo.Frame.At(Anchors.Bottom, 0f, 25f);
        var key = view.AddTag(34f, 32f).At(Anchors.TopLeft, 12f, -8f).AddText("Key", TextSize.Small, 30f);

        var overlay = view.AddGroup("Reloading").Hidden();
        // The same picture is used twice at one position: this faint one stays whole as a track,
        // and the one above it is filled radially to show progress.
        overlay.AddIcon("ui/icon-reload", 76f).Tinted(Color.White, 0.3f).At(0f, 20f);
        var sign = overlay.AddIcon("ui/icon-reload", 76f).At(0f, 20f);
        sign.FillStyle = FillStyle.Radial;
        // The hold bar belongs to the view and not to the reload overlay, so the two can be shown
        // independently. It starts hidden.
        var hold = view.AddBar(ButtonWidth - 10f, 24f, BarColor.Gold);

        return root.Owner.Add(new WeaponButtonView
        {
            ViewTransform = view.Owner,
            CanvasGroup = group,
            WeaponIcon = icon,
            CardBackground = card,
            SelectedImage = picked.Owner,
            KeyLabel = key,
            AmmunitionProgress = ammo.Fill,
            Notches = ammo.Fill.Owner.Add(new AmmunitionNotches
            {
                NotchTemplate = CreateNotch,
                BarWidth = BarWidth - (2f * BarRim),
            }),
            SelectedAmmunitionProgressSprite = Sprite.Named("ui/bar-fill-gold"),
            NonSelectedAmmunitionProgressSprite = Sprite.Named("ui/bar-fill"),
            ReloadOverlay = overlay.Owner.Add(new ReloadOverlay
            {
                Group = overlay,
                ReloadSign = sign,
                ReloadTimerLabel = overlay.AddText("Seconds", TextSize.Body, 100f).At(Anchors.Bottom, 0f, 27f),
            }),
            PreReloadProgressBar = hold.Frame.At(Anchors.Top, 0f, 28f).Hidden().Owner,
            PreReloadProgress = hold.Fill,
        });
    }
}
