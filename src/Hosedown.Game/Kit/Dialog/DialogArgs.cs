namespace ZMK.Dialog;

/// <summary>The base of what a dialog is opened with. Results come back through callbacks in it.</summary>
public abstract class DialogArgs;

public interface IReceiveArgs<in T>
{
    void SetArgs(T args);
}
