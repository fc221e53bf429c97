namespace Hosedown.Engine.UI;

/// <summary>A switch that a click flips, shown by one object while on and another while off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    public event Action<bool>? Changed;

    public SceneObject? OnView { get; init; }
    public SceneObject? OffView { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Changed?.Invoke(value);
            }
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => IsOn ^= Answers;

    protected override void OnCreated() => ShowState();

    private void ShowState()
    {
        OnView?.SetActive(IsOn);
        OffView?.SetActive(!IsOn);
    }
}
