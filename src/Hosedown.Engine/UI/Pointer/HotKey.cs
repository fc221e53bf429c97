namespace Hosedown.Engine.UI;

/// <summary>Makes a key tap its object, but only while a real tap on the object's middle would reach it too.</summary>
public sealed class HotKey : UiElement
{
    public required Key Key { get; init; }

    /// <summary>2 makes a double tap.</summary>
    public int Taps { get; init; } = 1;

    protected override void OnEnabled() => App.Ui.HotKeys.Add(this);

    protected override void OnDisabled() => App.Ui.HotKeys.Remove(this);
}
