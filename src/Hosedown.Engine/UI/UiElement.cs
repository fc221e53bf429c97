namespace Hosedown.Engine.UI;

/// <summary>A component that works within its object's rectangle, and adds one if the object has none yet.</summary>
public abstract class UiElement : Component
{
    private UiRect? _rect;

    public UiRect Rect => _rect ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    private protected bool IsAttached => _rect is not null;

    internal override void OnAttached() => _rect = Owner.Find<UiRect>() ?? Owner.Add(new UiRect());
}
