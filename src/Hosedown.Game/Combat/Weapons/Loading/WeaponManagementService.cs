/*
 * Installs the equipped weapons when Initialize is called, which needs InjectDependencies first.
 * Setup creates the weapons one after another; each is prepared, given its sprite and a button,
 * and handed to the controller disabled. Only when all are in place does it listen for picks,
 * initialize the buttons and announce that the weapons are there. From then on a picked button
 * leads to ChangeWeapon, which adjusts the player's target detection and confirms the weapon.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.UI.Holster;

namespace Hosedown.Game.Combat.Weapons.Loading;

/// <summary>Gives the player his equipped weapons, fills the holster with them, and changes weapons when it is asked to.</summary>
public sealed class WeaponManagementService : Component
{
    private WeaponModelsFactory _modelsFactory = null!;
    private WeaponModelsCollection _modelsCollection = null!;
    private EquipmentService _equipment = null!;
    private EquipmentsViewContainer _viewContainer = null!;
    private WeaponBaseDamageConfig _weaponBaseDamageConfig = null!;
    private Player _player = null!;
    private PlayersWeaponController _playersWeaponController = null!;

    public event Action? OnWeaponsInitialized;

    public required WeaponButtonsContainer ButtonsContainer { get; init; }

    public void InjectDependencies(
        WeaponModelsFactory modelsFactory,
        WeaponModelsCollection modelsCollection,
        EquipmentService equipment,
        EquipmentsViewContainer viewContainer,
        WeaponBaseDamageConfig weaponBaseDamageConfig)
    {
        (_modelsFactory, _modelsCollection, _equipment) = (modelsFactory, modelsCollection, equipment);
        (_viewContainer, _weaponBaseDamageConfig) = (viewContainer, weaponBaseDamageConfig);
    }

    public void Initialize(Player player, PlayersWeaponController controller)
    {
        (_player, _playersWeaponController) = (player, controller);
        // Setup is not awaited, so this can return before the weapons exist; code that needs them
        // should wait for OnWeaponsInitialized.
        Setup().Forget();
    }

    public void ChangeWeapon(CyclicalWeaponClass weapon)
    {
        // The detection component belongs to the player and outlasts the change, so both cases set
        // it; otherwise the previous weapon's setting would carry over.
        if (weapon.WeaponConfig.ExpandedWeaponProperties.IgnoreWallsRaycasting)
        {
            _player.DetectionComponent.DisableVisibilityValidator();
        }
        else
        {
            _player.DetectionComponent.EnableVisibilityValidator();
        }

        _playersWeaponController.ConfirmWeapon(weapon);
    }

    protected override void OnDisabled() => ButtonsContainer.Picked -= ChangeWeapon;

    private async Task Setup()
    {
        // Copied because the loop awaits between items, and a change to the equipment meanwhile
        // could break the enumeration.
        foreach (var item in _equipment.GetWeaponModels().ToArray())
        {
            // The pattern also skips null entries.
            if (item is { Type: not EquipmentType.NONE })
            {
                await DemandWeapon(item);
            }
        }

        // Subscribed before the buttons are initialized, so that a pick raised during Initialize
        // is heard.
        ButtonsContainer.Picked += ChangeWeapon;
        ButtonsContainer.Initialize();
        _playersWeaponController.WeaponsInstalled();
        OnWeaponsInitialized?.Invoke();
    }

    private async Task DemandWeapon(EquipmentModel item)
    {
        var weapon = await _modelsFactory.CreateWeapon(_modelsCollection.Get(item.Type), _player.GetRotator().Owner);
        // Has to precede PrepareWeapon, which records this position as the one recoil returns to.
        weapon.Owner.LocalPosition = Vector2.Zero;
        weapon.PrepareWeapon(_player, item, _weaponBaseDamageConfig);
        // Without a sprite for this type and rarity, the weapon keeps the one it was created with.
        if (_viewContainer.GetInGameSprite(item.Type, item.RarityType) is { } sprite)
        {
            weapon.SetupView(sprite);
        }

        ButtonsContainer.CreateButton(item, weapon);
        _playersWeaponController.AddWeapon(weapon, disableByDefault: true);
    }
}
