namespace Hosedown.Engine.UI;

/// <summary>Where the pointer is, how far it has just moved and where it was pressed, all on the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);

/// <summary>Hears a press on its object, or on anything under it that has no press handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press, wherever the pointer is by then, and also when a list takes the press for a drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that began and ended on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears drags that begin on its object or under it.</summary>
public interface IDragHandler
{
    /// <summary>While false, drags go on to the next handler above.</summary>
    bool TakesDrags => true;

    /// <summary>How far a pressed pointer must move before it drags, so that a shaky tap is still a tap.</summary>
    float DragThreshold => 12f;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel while the pointer is over its object.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Lets the pointer through parts of the graphic on its object.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 screenPoint);
}
