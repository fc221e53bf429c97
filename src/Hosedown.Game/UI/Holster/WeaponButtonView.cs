/*
 * Shows one weapon and turns taps, holds and the R key into picks and reloads. A pick is only
 * requested through Picked; the button rises when its owner calls EnableHighlight, which the owner
 * does in answer to the weapon's Selected event. A reload likewise shows only once the weapon
 * reports ReloadStarted: the button drops and dims, the overlay counts down, and
 * DemandAvailableWeapon asks the owner for another weapon. BindWeaponToSlot has to come before any
 * input or frame, since these read BindedWeapon.
 */
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.UI.Holster;

/// <summary>One weapon in the holster. A tap picks it; a hold or a double tap reloads it.</summary>
public sealed class WeaponButtonView : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float RaisedHeight = 50f;
    private const float MoveSeconds = 0.25f;
    private const float RiseSeconds = 0.251f;
    private const float DimmedAlpha = 0.5f;

    private RarityIconsContainer _rarityIcons = null!;
    private EquipmentsViewContainer _equipmentIcons = null!;
    private SceneObject _raycastBlocker = null!;
    /// <summary>
    /// Null until the first click. A comparison with null is false, so that click cannot count as a
    /// double tap.
    /// </summary>
    private DateTime? _lastClickTime;
    /// <summary>
    /// How long the pointer has been down; null when no hold is being timed.
    /// </summary>
    private float? _heldSeconds;
    /// <summary>
    /// Set by a reload and cleared at the next press, so that letting go after a hold that reloaded
    /// does not also pick the weapon.
    /// </summary>
    private bool _demandedReload;
    private bool _picked;

    public event Action<WeaponButtonView>? SelectedWeaponChanged;
    public event Action<WeaponButtonView>? DemandAvailableWeapon;
    public event Action<CyclicalWeaponClass>? Picked;

    /// <summary>The part that rises when the weapon is picked.</summary>
    public required SceneObject ViewTransform { get; init; }

    public required UiGroup CanvasGroup { get; init; }
    public required Image WeaponIcon { get; init; }
    public required Image CardBackground { get; init; }
    public required SceneObject SelectedImage { get; init; }
    public required Label KeyLabel { get; init; }
    public required Image AmmunitionProgress { get; init; }

    /// <summary>Lies over the bar and is given a notch between every two shots of the magazine.</summary>
    public required AmmunitionNotches Notches { get; init; }

    public required Sprite SelectedAmmunitionProgressSprite { get; init; }
    public required Sprite NonSelectedAmmunitionProgressSprite { get; init; }
    public required ReloadOverlay ReloadOverlay { get; init; }
    public required SceneObject PreReloadProgressBar { get; init; }
    public required Image PreReloadProgress { get; init; }

    /// <summary>The seconds that the hold bar takes to fill, which is also the time allowed for a double tap.</summary>
    public float ReloadTimerDelay { get; init; } = 0.5f;

    /// <summary>The seconds of holding before the bar appears.</summary>
    public float ReloadActionOffset { get; init; } = 0.5f;

    public EquipmentModel BindedEquipmentModel => BindedWeapon.GetModel();
    public CyclicalWeaponClass BindedWeapon { get; private set; } = null!;

    private bool CanReload => BindedWeapon is { IsAlive: true, FullAmmo: false, InReloading: false };

    public void InjectDependencies(RarityIconsContainer rarityIcons, EquipmentsViewContainer equipmentIcons) =>
        (_rarityIcons, _equipmentIcons) = (rarityIcons, equipmentIcons);

    public void BindWeaponToSlot(EquipmentModel model, CyclicalWeaponClass weapon, SceneObject raycastBlocker)
    {
        (BindedWeapon, _raycastBlocker) = (weapon, raycastBlocker);
        WeaponIcon.Sprite = _equipmentIcons.GetUISprite(model.Type, model.RarityType);
        CardBackground.Sprite = _rarityIcons.GetSprite(model.RarityType);
        Notches.Divide(weapon.WeaponConfig.AmmoProperties);
        weapon.Selected += () => SelectedWeaponChanged?.Invoke(this);
        // The cast keeps the fraction: 3 rounds of 12 fill 0.25 of the bar, where whole-number
        // division would give 0.
        weapon.AmmoChanged += (ammo, max) => AmmunitionProgress.FillAmount = (float)ammo / max;
        weapon.ReloadStarted += OnReloadStarted;
    }

    public void BindKey(Key key, int number)
    {
        Owner.Add(new HotKey { Key = key });
        KeyLabel.SetNumber(number);
    }

    /// <summary>
    /// Does nothing on a button that is already picked, not even lifting the blocker. The owner
    /// therefore calls DisableHighlight on it first.
    /// </summary>
    public void EnableHighlight()
    {
        if (!_picked)
        {
            _picked = true;
            ShowAsPicked(true);
            MoveView(RaisedHeight, RiseSeconds);

            // Not left to the rise's completion: a reload can cut the rise short, and the holster would stay blocked.
            CallAfter(RiseSeconds, () => _raycastBlocker.SetActive(false));
        }
    }

    public void DisableHighlight()
    {
        // Raised even when this button was not picked. Only the button that is highlighted next
        // lowers it, once its rise is over.
        _raycastBlocker.SetActive(true);
        ShowAsPicked(false);
        if (_picked)
        {
            _picked = false;
            MoveView(0f, MoveSeconds);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _demandedReload = false;
        // With a full magazine the hold is not timed at all, so no bar appears.
        _heldSeconds = BindedWeapon.FullAmmo ? null : 0f;
    }

    public void OnPointerUp(PointerEvent pointer) => _heldSeconds = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_demandedReload)
        {
            Select();
        }

        // With a delay of 0.5, two clicks 0.3 seconds apart reload. The first has already asked
        // for the pick, so a double tap on a resting weapon both picks and reloads it.
        if (App.UtcNow - _lastClickTime <= TimeSpan.FromSeconds(ReloadTimerDelay) && CanReload)
        {
            Reload();
        }

        _lastClickTime = App.UtcNow;
    }

    public void Select()
    {
        if (BindedWeapon is { IsAlive: true, InReloading: false } && !_picked)
        {
            Picked?.Invoke(BindedWeapon);
        }
    }

    public void Reload()
    {
        _demandedReload = true;
        BindedWeapon.Reload();
    }

    protected override void OnFrame()
    {
        if (App.Input.WasPressed(Key.R) && _picked && CanReload && App.Ui.Reaches(Owner.Get<UiRect>()))
        {
            Reload();
        }
    }

    protected override void OnStep()
    {
        var isHolding = _heldSeconds is not null && !_demandedReload && !BindedWeapon.InReloading;
        // The timer advances inside this expression, and only while a hold counts. With both
        // settings at 0.5, the value is negative up to 0.5 seconds, which keeps the bar hidden; at
        // 0.75 seconds it is 0.5, and at 1 second it reaches 1 and reloads. Reload sets
        // _demandedReload, which ends the hold, so one press reloads once.
        var filled = isHolding ? ((_heldSeconds += GameTime.StepLength)!.Value - ReloadActionOffset) / ReloadTimerDelay : 0f;
        PreReloadProgressBar.SetActive(filled is > 0f and < 1f);
        PreReloadProgress.FillAmount = filled;
        if (filled >= 1f)
        {
            Reload();
        }
    }

    private void OnReloadStarted(float seconds)
    {
        AmmunitionProgress.FillAmount = 0f;
        Fade(DimmedAlpha);
        MoveView(0f, MoveSeconds);
        ReloadOverlay.CountDown(seconds, onEnd: () =>
        {
            Fade(1f);
            AmmunitionProgress.FillAmount = 1f;
        });
        // Waits for the button to come down before the owner looks for another weapon. Select
        // refuses a picked button, so clearing _picked is what lets this one be picked again after
        // its reload.
        CallAfter(MoveSeconds, () =>
        {
            DemandAvailableWeapon?.Invoke(this);
            _picked = false;
        });
    }

    private void ShowAsPicked(bool isPicked)
    {
        AmmunitionProgress.Sprite = isPicked ? SelectedAmmunitionProgressSprite : NonSelectedAmmunitionProgressSprite;
        SelectedImage.SetActive(isPicked);
    }

    private void MoveView(float height, float seconds)
    {
        // Ends the move in progress, so that a rise and a drop never pull the view in two
        // directions.
        ViewTransform.KillTweens();
        ViewTransform.MoveLocalTo(ViewTransform.LocalPosition with { Y = height }, seconds);
    }

    private void Fade(float alpha)
    {
        CanvasGroup.FadeTo(alpha, MoveSeconds);
        CardBackground.FadeTo(alpha, MoveSeconds);
    }
}
