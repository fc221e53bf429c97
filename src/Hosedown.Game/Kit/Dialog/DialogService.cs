/*
 * Opens a dialog from the template named after its view class and reports its showing and hiding
 * through events. Both CallDialog overloads start Open without awaiting it; Open waits a frame,
 * builds the view, hooks OnShown and OnHidden to it and shows it. Those two keep _activeDialogs
 * and raise the events. PrepareService must run first, since Open uses the locker that it creates.
 */
using ZMK.Core;

namespace ZMK.Dialog;

/// <summary>Builds dialogs on the dialog canvas, the newest on top, and blocks input below while one is on its way.</summary>
public sealed class DialogService(Application app, SceneObject dialogsParent) : IDialogService, IKitService
{
    private const float BlockerScreens = 1.5f;

    private readonly List<Dialog> _activeDialogs = [];
    private SceneObject _raycastLocker = null!;

    public event Action<Type>? DialogShown;
    public event Action<Type>? DialogHide;
    public event Action<int>? OnCountChanged;

    public void PrepareService()
    {
        _raycastLocker = dialogsParent.AddChild(new SceneObject("RaycastLocker") { ActiveSelf = false });
        // An interface 1000 units wide gets a blocking area 1500 wide.
        _raycastLocker.Add(new PointerArea()).Rect.Size = app.Screen.InterfaceSize * BlockerScreens;
    }

    public void CallDialog(Type dialogType, SourceContext context = SourceContext.PROJECT_CONTEXT) =>
        Open(dialogType, null, context).Forget();

    public void CallDialog<T>(Type dialogType, T args, SourceContext context = SourceContext.PROJECT_CONTEXT)
        where T : DialogArgs => Open(dialogType, args, context).Forget();

    private async Task Open(Type dialogType, DialogArgs? args, SourceContext context)
    {
        _raycastLocker.SetActive(true);
        await app.Scheduler.WaitFor(Wait.Frame);
        _raycastLocker.SetActive(false);

        var template = app.Resources.Find<Template<Component>>(DialogsServiceConfig.DefaultResources + dialogType.Name)
            ?? throw new InvalidOperationException(
                "You try to instantiate dialog that has no instance or contains name not equal to its type");

        // An object is injected by the scene in which it comes to life.
        var birthplace = context == SourceContext.SCENE_CONTEXT ? app.Scenes.Active.Root : dialogsParent;
        var view = app.Instantiate(template, birthplace).Owner.Get<DialogView>();
        view.SetArgs(args);
        // Hooked before Show, which notifies its listeners before it returns; hooked afterwards,
        // the dialog would never enter the list.
        view.AddShownHandler(OnShown).AddHiddenHandler(OnHidden);
        view.SetParent(dialogsParent);
        view.Show();
    }

    private void OnShown(Dialog dialog)
    {
        _activeDialogs.Add(dialog);
        OnCountChanged?.Invoke(_activeDialogs.Count);
        DialogShown?.Invoke(dialog.GetType());
    }

    private void OnHidden(Dialog dialog)
    {
        // The dialog leaves the list before the count is raised, so closing one of two reports 1.
        // One that was not in the list raises DialogHide alone.
        if (_activeDialogs.Remove(dialog))
        {
            OnCountChanged?.Invoke(_activeDialogs.Count);
        }

        DialogHide?.Invoke(dialog.GetType());
    }
}
