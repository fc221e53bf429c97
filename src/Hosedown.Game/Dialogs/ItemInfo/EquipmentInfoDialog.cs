/*
 * Fills the widgets of an item's dialog and carries out the purchase of an upgrade. Show hooks up
 * the button and calls SetupView, which asks the subclass for the lines and draws the lines,
 * skills, header and price panel. Upgrade changes the item, charges the wallet, hands the new
 * lines to OnUpgraded and redraws only the header and panel. Item, Config and IsMaxLevel are
 * worked out anew on each read, so they follow the item as it changes. The dependencies must be
 * injected before Show.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.Tutorial;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>The stored item that a dialog shows, and where it lives.</summary>
public sealed class EquipmentInfoDialogArgs(EquipmentModel item, ModelDestinationType destination) : DialogArgs
{
    /// <summary>
    /// Item reads this on every use, so a model set here is picked up by the next redraw or
    /// upgrade.
    /// </summary>
    public EquipmentModel EquipmentModel { get; set; } = item;
    public ModelDestinationType ModelDestinationType => destination;
}

/// <summary>The widgets that both item dialogs are made of.</summary>
public sealed record EquipmentInfoParts(
    EquipmentInfoHeader Header,
    IReadOnlyList<EquipmentInfoCharacteristicView> CharacteristicViews,
    SceneObject SpecialParent,
    Template<EquipmentInfoSpecialView> SpecialView,
    EquipmentUpgradePanel UpgradePanel);

/// <summary>Shows one item in detail and sells its next upgrade.</summary>
public abstract class EquipmentInfoDialog : PanelDialog
{
    /// <summary>
    /// Kept so that SetupSpecials can destroy the old views before it makes new ones.
    /// </summary>
    private readonly List<EquipmentInfoSpecialView> _specialViews = [];
    private WeaponsConfig _configs = null!;
    private WeaponAmplifyService _amplifier = null!;
    private EquipmentUpgradeService _upgrades = null!;
    private ResourceService _wallet = null!;
    private ISignalBusService _signals = null!;

    public required EquipmentInfoParts Parts { get; init; }

    protected EquipmentInfoDialogArgs Args => GetArgs<EquipmentInfoDialogArgs>();
    protected EquipmentModel Item => Args.EquipmentModel;
    protected WeaponConfig Config => _configs.GetConfig(Item.Type);
    protected bool IsMaxLevel => Item.UpgradeLevel >= Config.MaxUpgradeLevel;

    public void InjectDependencies(
        WeaponsConfig configs,
        WeaponAmplifyService amplifier,
        EquipmentUpgradeService upgrades,
        ResourceService wallet,
        ISignalBusService signals)
    {
        _configs = configs;
        _amplifier = amplifier;
        _upgrades = upgrades;
        _wallet = wallet;
        _signals = signals;
    }

    public override void Show()
    {
        base.Show();
        Parts.UpgradePanel.UpgradeButton.Clicked += Upgrade;
        SetupView();
    }

    /// <summary>The item's lines at its present level.</summary>
    protected abstract IReadOnlyList<EquipmentInfoCharacteristic> Characteristics();

    /// <summary>Has the lines that an upgrade changed count up to their new values.</summary>
    protected abstract void OnUpgraded(IReadOnlyList<EquipmentInfoCharacteristic> characteristics);

    protected string Translate(string term) => App.Localization.Translate(term);

    protected void SetupView()
    {
        var characteristics = Characteristics();
        foreach (var (index, view) in Parts.CharacteristicViews.Index())
        {
            // Rows without a line get null and show that they are empty: with three lines and five
            // views, the last two do. Lines beyond the number of views are not shown.
            view.Setup(characteristics.ElementAtOrDefault(index));
        }

        SetupSpecials();
        Refresh();
    }

    private void SetupSpecials()
    {
        _specialViews.ForEach(view => view.Owner.Destroy());
        _specialViews.Clear();
        foreach (var skill in Item.AdditionalSkills)
        {
            _specialViews.Add(App.Instantiate(Parts.SpecialView, Parts.SpecialParent));
            _specialViews[^1].Setup(skill);
        }
    }

    /// <summary>
    /// Kept apart from SetupView because setting up the lines again after an upgrade would stop
    /// their count.
    /// </summary>
    private void Refresh()
    {
        Parts.Header.Setup(Item, Config);
        Parts.UpgradePanel.Setup(Item.ResourceType, _upgrades.GetPrices(Item), IsMaxLevel);
    }

    private void Upgrade()
    {
        // The charges further down check nothing themselves, so a purchase must be turned away
        // here, before the item changes.
        if (IsMaxLevel || !_upgrades.CanUpgrade(Item))
        {
            return;
        }

        // Read before the item changes, since the price is worked out from the item and the next
        // one may differ.
        var price = _upgrades.GetPrices(Item);
        _amplifier.AmplifyEquipment(Item, Args.ModelDestinationType, price);
        // Asked again because the level has now gone up: with a maximum of 10, an item at 9 passes
        // the check above and is marked here.
        if (IsMaxLevel)
        {
            _amplifier.MarkAsFullUpgraded(Item, Args.ModelDestinationType);
        }

        // A purchase is a negative amount added to the wallet, once for the money and once for the
        // item's own resource.
        _wallet.AppendResourceAmount(ResourceType.MONEY, -price.Money);
        _wallet.AppendResourceAmount(Item.ResourceType, -price.Drawings);
        OnUpgraded(Characteristics());
        Refresh();
        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.EQUIPMENT_UPGRADE));
        Play(SoundType.UI_UPGRADE);
    }
}
