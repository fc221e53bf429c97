using Hosedown.Game.UI.Menu;

namespace Hosedown.Game.UI.Badges;

/// <summary>On for the equipment tab while the character or an equipped item has a badge.</summary>
public sealed class MenuButtonSign : SignSource<MenuButtonSignView>
{
    private readonly CharacterSign _character;
    private readonly EquippedItemSign _items;

    public MenuButtonSign(CharacterSign character, EquippedItemSign items)
    {
        _character = character;
        _items = items;
        character.ActivityChangedEvent += Refresh;
        items.ActivityChangedEvent += Refresh;
    }

    protected override void StopListening()
    {
        _character.ActivityChangedEvent -= Refresh;
        _items.ActivityChangedEvent -= Refresh;
    }

    protected override bool IsActive() => _character.HasSomeActivity || _items.HasSomeActivity;

    protected override bool ShowsOn(MenuButtonSignView view) =>
        HasSomeActivity && view.MainMenuType == MainMenuType.EQUIPMENT_MENU;
}

/// <summary>The badge on a tab of the main menu.</summary>
public sealed class MenuButtonSignView : SignMarker
{
    public required MainMenuType MainMenuType { get; init; }

    protected override void OnEnabled() => Signs.MenuButtonSign.BindView(this);

    protected override void OnDisabled() => Signs.MenuButtonSign.UnbindView(this);
}
