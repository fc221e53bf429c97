namespace ZMK.Dialog;

/// <summary>Which container a dialog is injected from.</summary>
public enum SourceContext
{
    SCENE_CONTEXT = 0,
    PROJECT_CONTEXT = 1,
}

/// <summary>Opens dialogs by the type of their view. A call returns at once; the dialog appears a frame later.</summary>
public interface IDialogService
{
    event Action<Type>? DialogShown;
    event Action<Type>? DialogHide;

    /// <summary>Raised with the number of open dialogs whenever it changes.</summary>
    event Action<int>? OnCountChanged;

    void CallDialog(Type dialogType, SourceContext context = SourceContext.PROJECT_CONTEXT);

    void CallDialog<T>(Type dialogType, T args, SourceContext context = SourceContext.PROJECT_CONTEXT)
        where T : DialogArgs;
}
