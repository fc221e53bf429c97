using ZMK.SignalBus;

namespace Hosedown.Game.UI.Menu;

/// <summary>Asks for a page of the main menu, locked or not.</summary>
[Signal]
public sealed record SwitchToTargetMenuSignal(MainMenuType MenuType);

/// <summary>Asks the main menu to hide its row of tabs.</summary>
[Signal]
public sealed record DisableButtonsPresenterSignal;

/// <summary>Asks the main menu to show its row of tabs again.</summary>
[Signal]
public sealed record EnableButtonsPresenterSignal;
