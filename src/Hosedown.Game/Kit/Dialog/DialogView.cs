namespace ZMK.Dialog;

/// <summary>The base of every dialog. A dialog is used once: hiding it destroys it.</summary>
public abstract class DialogView : Dialog, IReceiveArgs<DialogArgs?>
{
    private const float FadeSeconds = 0.3f;

    private DialogArgs? _dialogArgs;
    private UiGroup _canvasGroup = null!;

    /// <summary>Shows the dialog at once instead of fading it in.</summary>
    public bool IgnoreAnimation { get; init; }

    public Button? CloseButton { get; init; }

    public virtual void SetArgs(DialogArgs? args) => _dialogArgs = args;

    public void SetParent(SceneObject parent)
    {
        Owner.SetParent(parent);
        Owner.Position = Vector2.Zero;
        Owner.LocalScale = Vector2.One;
        Owner.LocalAngle = 0f;
    }

    public virtual void Show()
    {
        if (Visible)
        {
            return;
        }

        Visible = true;
        Owner.SetActive(true);
        if (IgnoreAnimation)
        {
            _canvasGroup.Alpha = 1f;
        }
        else
        {
            // Unscaled, or a dialog that stops the game would never be seen.
            this.ValueTo(() => _canvasGroup.Alpha, alpha => _canvasGroup.Alpha = alpha, 1f, FadeSeconds).Unscaled();
        }

        NotifyListeners();
    }

    public virtual void Hide()
    {
        if (Owner.IsDoomed)
        {
            return;
        }

        Owner.Destroy();
        Visible = false;
        NotifyListeners();
        Owner.SetActive(false);
    }

    public T GetArgs<T>()
        where T : DialogArgs
    {
        if (_dialogArgs is null)
        {
            App.Log.Error($"Trying to receive {typeof(T).FullName} - NULL args");
        }

        return (T)_dialogArgs!;
    }

    protected override void OnCreated()
    {
        _canvasGroup = Owner.Add(new UiGroup { Alpha = 0f });
        CloseButton?.Clicked += Hide;
    }
}
