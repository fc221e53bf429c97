/*
 * Shows one product with its price and raises Answered with the player's choice. Create builds the
 * sheet below the window's edge, OnCreated slides it up and connects the two buttons, and Finish
 * takes it down before telling the listener. The sheet records no purchase itself; that is left to
 * whoever handles the event.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Shell.Screens;

namespace Hosedown.LocalServices.Store;

/// <summary>The store's own screen, which slides up over the game and asks whether to go on with a purchase.</summary>
public sealed class StoreSheet : Component
{
    private const float Height = 560f;
    /// <summary>
    /// The strip that stays below the window's edge once the sheet is up: of 560 units, 520 show.
    /// </summary>
    private const float HiddenFoot = 40f;
    private const float SlideSeconds = 0.2f;

    /// <summary>Says whether the player confirmed.</summary>
    public event Action<bool>? Answered;

    public required UiRect Sheet { get; init; }
    public required Button Confirm { get; init; }
    public required Button Cancel { get; init; }

    public static StoreSheet Create(WrappedInAppPurchaseConfig product, string price)
    {
        var canvas = new SceneObject("Store").Add(new Canvas { Mode = CanvasMode.Overlay });
        canvas.Owner.Add(new CanvasResizer());
        canvas.AddShade(UiColors.Backdrop).Blocking();

        // Starts lowered by its full height, so nothing of it shows before the slide.
        var sheet = canvas.AddPanel(Canvas.DesignSize.X, Height).Docked(Anchors.Bottom, 0f, -Height);
        sheet.AddPlate(380f, 60f).At(Anchors.Top, 0f, 0f).AddLabel("STORE_TITLE", TextSize.Body, 300f);

        var (picture, title) = Describe(product);
        var goods = sheet.AddInset(640f, 200f).Docked(Anchors.Top, 0f, -52f);
        goods.AddGlow(260f, UiColors.Water).At(Anchors.Left, 120f, 0f);
        // The icon is made without a picture name because the product supplies a finished sprite.
        goods.AddIcon(null, 176f).At(Anchors.Left, 120f, 0f).Sprite = picture;
        goods.AddText("Product", 36f, 380f, title).At(110f, 34f);
        goods.AddText("Price", TextSize.Title, 380f, price).Tinted(UiColors.Gold).At(110f, -30f);
        sheet.AddParagraph("STORE_NO_CHARGE", 620f, 84f).Tinted(UiColors.Muted).At(0f, -30f);

        // Escape is tied to the cancel button, so pressing it counts as a refusal, not as a third
        // outcome.
        return canvas.Owner.Add(new StoreSheet
        {
            Sheet = sheet.Rect,
            Cancel = sheet.AddButton("STORE_CANCEL", ButtonColor.Red, 300f).Clicking().WithKey(Key.Escape).At(-166f, -150f),
            Confirm = sheet.AddButton("STORE_CONFIRM", ButtonColor.Green, 300f).Clicking().At(166f, -150f),
        });
    }

    protected override void OnCreated()
    {
        // Runs on unscaled time, so the sheet still comes up while the game's time is stopped.
        Sheet.MoveAnchoredTo(new Vector2(0f, -HiddenFoot), SlideSeconds).Unscaled();
        Confirm.Clicked += () => Finish(isConfirmed: true);
        Cancel.Clicked += () => Finish(isConfirmed: false);
    }

    private static (Sprite Picture, string Title) Describe(WrappedInAppPurchaseConfig product)
    {
        // Create is static and has no component to ask for its application, hence the current one.
        var texts = Application.Current.Localization;
        // The last arm takes every type not named above it and shows it as the start set, so a new
        // kind of product needs its own arm before that one. A pack of 100 reads as the word for
        // crystals followed by x100.
        return product switch
        {
            PackPurchaseConfig pack => (pack.Icon, $"{texts.Translate("RESOURCE_CRYSTALS")} x{pack.PurchaseAmount}"),
            VipPurchaseConfig pass =>
                (Sprite.Named("ui/shop/crown"), $"VIP: {pass.DaysCount} {texts.Translate("VIP_DAYS_TEXT")}"),
            OneTimePurchaseConfig set => (set.SetIcon, texts.Translate(set.OneTimeTitleKey)),
            _ => (Sprite.Named("ui/shop/start-set"), texts.Translate("OFFER_START_SET")),
        };
    }

    /// <summary>
    /// The event comes last, when the sheet is already inactive and handed over for destruction.
    /// </summary>
    private void Finish(bool isConfirmed)
    {
        Owner.SetActive(false);
        Owner.Destroy();
        Answered?.Invoke(isConfirmed);
    }
}
