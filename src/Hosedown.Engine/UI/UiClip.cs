namespace Hosedown.Engine.UI;

/// <summary>Cuts its object's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class UiClip : UiElement;
