/*
 * Builds the holster's buttons and keeps track of the weapon in hand. Call CreateButton for each
 * weapon and then Initialize, which picks the first. Each pick, whether by hand, at the start or
 * by the search, goes through OnPickChanged, which tells the skills hub and raises Picked; the
 * buttons change their look later, when the weapon's Selected event reaches Highlight. A button
 * whose weapon reloads can start the search for a loaded one.
 */
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.UI.Holster;

/// <summary>
/// The holster: a button for each equipped weapon. When the weapon in hand reloads, it moves on to a loaded one.
/// </summary>
public sealed class WeaponButtonsContainer : Component
{
    private const float BounceHeight = 25f;
    private const float BounceUpSeconds = 0.25f;
    private const float BounceDownSeconds = 0.15f;
    private const float SearchStepSeconds = 0.1f;

    private readonly List<WeaponButtonView> _container = [];
    private SkillsHub _skillsHub = null!;
    private CyclicalWeaponClass? _currentWeapon;
    private WeaponButtonView? _currentView;
    private Routine? _search;

    public event Action<CyclicalWeaponClass>? Picked;

    public required SceneObject ButtonsContainerParent { get; init; }
    public required Template<WeaponButtonView> ButtonViewPrefab { get; init; }

    /// <summary>Covers the buttons while a newly picked one rises.</summary>
    public required SceneObject RaycastBlocker { get; init; }

    /// <summary>The keys that work the buttons, from the first.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [];

    public void InjectDependencies(SkillsHub skillsHub) => _skillsHub = skillsHub;

    public void CreateButton(EquipmentModel model, CyclicalWeaponClass weapon)
    {
        var button = App.Instantiate(ButtonViewPrefab, ButtonsContainerParent);
        button.BindWeaponToSlot(model, weapon, RaycastBlocker);
        button.SelectedWeaponChanged += Highlight;
        button.Picked += OnPickChanged;
        button.DemandAvailableWeapon += OnAvailableWeaponDemand;
        // The count is read before the button is added, so the third button gets Keys[2] and the
        // label 3. Buttons beyond the last key get neither key nor number.
        if (_container.Count < Keys.Count)
        {
            button.BindKey(Keys[_container.Count], _container.Count + 1);
        }

        _container.Add(button);
    }

    public void Initialize()
    {
        if (_container is [var first, ..])
        {
            OnPickChanged(first.BindedWeapon);
        }

        var rest = ButtonsContainerParent.LocalPosition;
        ButtonsContainerParent.StartSequence()
            .Append(ButtonsContainerParent.MoveLocalTo(rest with { Y = BounceHeight }, BounceUpSeconds))
            .Append(ButtonsContainerParent.MoveLocalTo(rest with { Y = 0f }, BounceDownSeconds));
    }

    private void OnPickChanged(CyclicalWeaponClass weapon)
    {
        // A pick by hand ends the search, which would otherwise take the weapon away again.
        _search?.Stop();
        _currentWeapon = weapon;
        _skillsHub.SetCurrentEquipment(weapon.GetModel());
        Picked?.Invoke(weapon);
    }

    private void Highlight(WeaponButtonView button)
    {
        // Lowers every button, the chosen one included, because EnableHighlight ignores a button
        // that is still marked as picked.
        _container.ForEach(static each => each.DisableHighlight());
        button.EnableHighlight();
        // No sound when the same button is highlighted again, as when the search returns to the
        // weapon that has just reloaded.
        if (button != _currentView)
        {
            SoundPlayer.Instance.PlaySoundByType(SoundType.WEAPON_CHANGE);
        }

        _currentView = button;
    }

    private void OnAvailableWeaponDemand(WeaponButtonView button)
    {
        // The demand comes a moment after the reload began. If a loaded weapon has been picked by
        // then, there is nothing to search for.
        if (_currentWeapon is { InReloading: true })
        {
            SoundPlayer.Instance.PlaySoundByType(SoundType.WEAPON_RELOAD);
            _search?.Stop();
            _search = StartRoutine(PickNextLoaded(_container.IndexOf(button)));
        }
    }

    private IEnumerable<Wait> PickNextLoaded(int index)
    {
        do
        {
            // Starts with the button after the given one and wraps round: of three buttons, index
            // 2 leads to 0, 1 and 2 again. With a single button it keeps returning to that one
            // until it has loaded.
            index = (index + 1) % _container.Count;
            // The pause before each check lets the game run on while all the weapons are
            // reloading.
            yield return Wait.Seconds(SearchStepSeconds);
        }
        while (_container[index].BindedWeapon.InReloading);

        OnPickChanged(_container[index].BindedWeapon);
    }
}
