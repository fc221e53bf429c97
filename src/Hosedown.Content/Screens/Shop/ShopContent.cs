/*
 * Registers the shop's tables, the start set's menu button and three dialogs with the content
 * registry. The button and the dialogs are passed as methods that build them, not as finished
 * trees, while the offer table is built during the call.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.UI.Offers;

namespace Hosedown.Content.Screens.Shop;

/// <summary>The tables and dialogs of everything that is sold.</summary>
public static class ShopContent
{
    public static void Register(ContentRegistry content)
    {
        content.AddTable(ProductTable.Catalogue);
        content.AddTable(OfferTable.Build());
        content.AddTable(new EventButtonsSetup { Buttons = [new(SpecialPurposeType.START_SET, OfferScreens.CreateButton)] });
        content.AddDialog(OfferScreens.CreateDialog);
        content.AddDialog(VipScreens.CreatePassDialog);
        content.AddDialog(VipScreens.CreatePrizeDialog);
    }
}
