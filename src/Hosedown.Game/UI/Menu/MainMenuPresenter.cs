/*
 * Switches the pages of the main menu. Presses on tabs and SwitchToTargetMenuSignal both end in
 * OnDemanded, which shows the wanted page, restyles the tabs, slides the strip and reports the
 * opened page to the tutorial. The page left behind stays visible during the slide and is hidden
 * on arrival. Signals are heard only while the component is enabled, and the first frame opens the
 * start page by the same route.
 */
using Hosedown.Game.UI.Hud;
using Hosedown.Game.UI.Tutorial;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Menu;

/// <summary>Slides the strip of pages, on whose object it sits, to the page of the tab that was pressed.</summary>
public sealed class MainMenuPresenter : Component
{
    private const float AnimationSeconds = 0.1f;

    /// <summary>A little longer than the slide, so that one slide always ends before the next begins.</summary>
    private const float ChangeBlockSeconds = 0.11f;

    private ISignalBusService _signals = null!;
    /// <summary>
    /// The tab whose page the strip last arrived at, null until the first arrival; its page is the
    /// one to hide next.
    /// </summary>
    private MainMenuPresentButton? _lastPresentButton;
    /// <summary>
    /// False while a change is under way; requests made meanwhile are dropped, not queued.
    /// </summary>
    private bool _canChangeMenu = true;
    /// <summary>
    /// Still false during the opening call to OnDemanded, so that the tabs take their first look
    /// without animation.
    /// </summary>
    private bool _initialized;

    public required MainMenuPresentButton StartButton { get; init; }
    public required IReadOnlyList<MainMenuPresentButton> PresentButtons { get; init; }
    public required UiGroup ButtonsGroup { get; init; }
    public required SceneHUD SceneHUD { get; init; }

    public MainMenuType CurrentMenu { get; private set; }

    public void InjectDependencies(ISignalBusService signals) => _signals = signals;

    /// <summary>
    /// Does not ask whether the tab is locked: a tab checks that before raising its event, and a
    /// signal goes past the check.
    /// </summary>
    public void OnDemanded(MainMenuPresentButton button)
    {
        if (!_canChangeMenu)
        {
            return;
        }

        _canChangeMenu = false;
        CallAfter(ChangeBlockSeconds, OpenChangeMenu);
        // Shown before the slide starts, so that the page is already visible as it moves in. A
        // request for the page already open gets no further than this and sends nothing to the
        // tutorial.
        ShowMenuVisibility(button.MenuGroup);
        if (button.MenuType != CurrentMenu)
        {
            ChangeButtonViews(button);
            PresentMenu(button.MenuType, button.TargetPositionX, () => OnArrived(button));
            RegisterTask(button.MenuType);
        }
    }

    protected override void OnEnabled()
    {
        _signals.Subscribe<EnableButtonsPresenterSignal>(EnableButtons);
        _signals.Subscribe<DisableButtonsPresenterSignal>(DisableButtons);
        _signals.Subscribe<SwitchToTargetMenuSignal>(SwitchToInventory);
        SceneHUD.SetVisibility(true);
    }

    protected override void OnFirstFrame()
    {
        // All pages are hidden first, so that only the start page is visible once it has been
        // demanded.
        foreach (var button in PresentButtons)
        {
            button.Setup();
            button.DemandedMenu += OnDemanded;
            HideMenuVisibility(button.MenuGroup);
        }

        // CurrentMenu is still NONE here, so the start page counts as a change and gets the full
        // treatment.
        OnDemanded(StartButton);
        _initialized = true;
    }

    protected override void OnDisabled()
    {
        _signals.Unsubscribe<EnableButtonsPresenterSignal>(EnableButtons);
        _signals.Unsubscribe<DisableButtonsPresenterSignal>(DisableButtons);
        _signals.Unsubscribe<SwitchToTargetMenuSignal>(SwitchToInventory);
    }

    private static void ShowMenuVisibility(UiGroup page) => (page.Alpha, page.BlocksPointer) = (1f, true);

    private static void HideMenuVisibility(UiGroup page) => (page.Alpha, page.BlocksPointer) = (0f, false);

    private void OpenChangeMenu() => _canChangeMenu = true;

    private void ChangeButtonViews(MainMenuPresentButton activated)
    {
        foreach (var button in PresentButtons)
        {
            if (button == activated)
            {
                button.SetActivatedView(instant: !_initialized);
            }
            else
            {
                button.SetDeactivatedView(instant: !_initialized);
            }
        }
    }

    private void PresentMenu(MainMenuType type, float positionX, Action onArrived)
    {
        CurrentMenu = type;
        Owner.KillTweens();
        Owner.MoveLocalTo(Owner.LocalPosition with { X = positionX }, AnimationSeconds).Then(onArrived);
    }

    private void OnArrived(MainMenuPresentButton button)
    {
        // On the first arrival there is no earlier page to hide.
        if (_lastPresentButton is not null)
        {
            HideMenuVisibility(_lastPresentButton.MenuGroup);
        }

        _lastPresentButton = button;
    }

    /// <summary>
    /// Pages without a tutorial task are still announced, with NONE.
    /// </summary>
    private void RegisterTask(MainMenuType type) => _signals.Fire(new TutorProductTypeChanged(type switch
    {
        MainMenuType.START_MENU => TASK_PRODUCT_TYPE.MAP_MENU_OPEN,
        MainMenuType.PREMIUM_STORE_MENU => TASK_PRODUCT_TYPE.PREMIUM_SHOP_MENU_OPEN,
        MainMenuType.EQUIPMENT_MENU => TASK_PRODUCT_TYPE.INVENTORY_MENU_OPEN,
        _ => TASK_PRODUCT_TYPE.NONE,
    }));

    private void DisableButtons(DisableButtonsPresenterSignal signal)
    {
        ButtonsGroup.KillTweens();
        // The row is switched off only after it has faded, or the fade would not be seen.
        ButtonsGroup.FadeTo(0f, AnimationSeconds).Then(() => ButtonsGroup.Owner.SetActive(false));
    }

    private void EnableButtons(EnableButtonsPresenterSignal signal)
    {
        // Stops a fade-out still in progress; the row must then be active before it can fade in.
        ButtonsGroup.KillTweens();
        ButtonsGroup.Owner.SetActive(true);
        ButtonsGroup.FadeTo(1f, AnimationSeconds);
    }

    private void SwitchToInventory(SwitchToTargetMenuSignal signal)
    {
        // Nothing happens if no tab has the wanted type. If several had it, the first would win,
        // as the block it sets turns away the rest.
        foreach (var button in PresentButtons.Where(button => button.MenuType == signal.MenuType))
        {
            OnDemanded(button);
        }
    }
}
