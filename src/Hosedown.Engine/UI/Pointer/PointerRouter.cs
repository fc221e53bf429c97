/*
 * Remembers one press at a time between events. A press picks two targets under the pointer, the
 * nearest object that handles presses and the nearest component that takes drags, and later moves
 * and the release act on those rather than on whatever lies beneath by then. Moves start a drag
 * once the threshold is passed, and a release ends both. Wheel turns and hot keys are handled at
 * once and leave the remembered press alone.
 */
namespace Hosedown.Engine.UI;

/// <summary>Turns raw input into presses, clicks and drags of the objects under the pointer.</summary>
internal sealed class PointerRouter(UiSystem ui, Log log)
{
    private SceneObject? _pressed;
    private IDragHandler? _dragged;
    private bool _isDragging;
    /// <summary>
    /// Carries the press position and the latest position from event to event; a release uses the
    /// latest one, not the position of its own input.
    /// </summary>
    private PointerEvent _pointer;

    public void Route(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerPressed:
                Press(input.Position);
                break;
            case InputEventKind.PointerMoved:
                Move(input.Position);
                break;
            // A cancelled pointer still sends the up and ends the drag, but cannot click.
            case InputEventKind.PointerReleased or InputEventKind.PointerCancelled:
                Release(mayClick: input.Kind == InputEventKind.PointerReleased);
                break;
            case InputEventKind.WheelTurned:
                ui.HitTest(input.Position)?.Owner.FindInParents<IWheelHandler>()?.OnWheel(input.WheelNotches);
                break;
            case InputEventKind.KeyPressed:
                TapByKey(input.Key);
                break;
        }
    }

    private static SceneObject? FindPressTarget(Graphic? hit) =>
        FindAbove(hit, static component => component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler)?.Owner;

    /// <summary>
    /// Searches from the hit object towards the root, so the nearest match wins, and on one object
    /// the earliest component. Components that are not running are passed over.
    /// </summary>
    private static Component? FindAbove(Graphic? hit, Func<Component, bool> isWanted)
    {
        for (var candidate = hit?.Owner; candidate is not null; candidate = candidate.Parent)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { IsRunning: true } component && isWanted(component))
                {
                    return component;
                }
            }
        }

        return null;
    }

    private void Press(Vector2 position)
    {
        var hit = ui.HitTest(position);
        _pointer = new PointerEvent(position, PressPosition: position);
        _pressed = FindPressTarget(hit);
        // Searched apart from the press target, so a press on a button inside a draggable list can
        // still become a drag of the list.
        _dragged = FindAbove(hit, static component => component is IDragHandler { TakesDrags: true }) as IDragHandler;
        SendDown(_pressed, _pointer);
    }

    private void Move(Vector2 position)
    {
        // The right-hand side still reads the old pointer, so Delta is the step since the last
        // event, while PressPosition stays: from (10, 10) to (13, 10) gives (3, 0).
        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (_dragged is not Component { IsRunning: true } dragged)
        {
            return;
        }

        if (!_isDragging && position.DistanceTo(_pointer.PressPosition) >= _dragged.DragThreshold)
        {
            _isDragging = true;
            // A drag by another object takes the press over: the pressed one gets its up now, and
            // with no target left, the release cannot click it.
            if (_pressed != dragged.Owner)
            {
                SendUp(_pressed, _pointer);
                _pressed = null;
            }

            _dragged.OnBeginDrag(_pointer);
        }

        if (_isDragging)
        {
            _dragged.OnDrag(_pointer);
        }
    }

    private void Release(bool mayClick)
    {
        // The fields are emptied before any handler runs, so an exception from one leaves no stale
        // press. A drag that never passed its threshold has had no begin and gets no end.
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        (_pressed, _dragged, _isDragging) = (null, null, false);

        // Decided before the up is sent, because its handler may hide or move what the hit test
        // would find.
        var clicks = mayClick && pressed is not null && FindPressTarget(ui.HitTest(_pointer.Position)) == pressed;
        SendUp(pressed, _pointer);
        if (clicks)
        {
            SendClick(pressed, _pointer);
        }

        if (dragged is Component { IsAlive: true })
        {
            dragged.OnEndDrag(_pointer);
        }
    }

    private void TapByKey(Key key)
    {
        // Runs from the last hot key to the first and skips those whose middle is covered, so one
        // key can serve several layers. Only the first match is tapped.
        for (var i = ui.HotKeys.Count - 1; i >= 0; i--)
        {
            var hotKey = ui.HotKeys[i];
            if (hotKey.Key == key && ui.Reaches(hotKey.Rect))
            {
                var middle = hotKey.Rect.Bounds.Center;
                var pointer = new PointerEvent(middle, PressPosition: middle);
                var target = FindPressTarget(ui.HitTest(middle));
                for (var tap = 0; tap < hotKey.Taps; tap++)
                {
                    SendDown(target, pointer);
                    SendUp(target, pointer);
                    SendClick(target, pointer);
                }

                return;
            }
        }
    }

    private void SendDown(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerDownHandler>(target, pointer, static (handler, pointer) => handler.OnPointerDown(pointer));

    private void SendUp(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerUpHandler>(target, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));

    /// <summary>
    /// An object that its own up handler has just deactivated gets no click.
    /// </summary>
    private void SendClick(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerClickHandler>(
            target is { IsActive: true } ? target : null, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));

    /// <summary>
    /// Reaches handlers that an earlier one has just hidden too, so that none is left believing itself pressed.
    /// </summary>
    private void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> deliver)
    {
        // Life and count are read again on each turn, since a handler may destroy the object or
        // change its components. An exception is logged and the next handler still runs.
        for (var i = 0; target is { IsAlive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and THandler handler)
            {
                try
                {
                    deliver(handler, pointer);
                }
                catch (Exception exception)
                {
                    log.Error(exception, handler);
                }
            }
        }
    }
}
