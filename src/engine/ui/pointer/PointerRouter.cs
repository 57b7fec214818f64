/*
 * Follows one press at a time from Press through Hold to Release, with Route choosing the step
 * from the pointer's state in each frame. Press notes who heard it and which node could be
 * clicked; Hold may turn the press into a drag, which ends it for those handlers and rules out the
 * click. Release finishes whatever is left. Handlers run through Logger.Guard, and the state is
 * kept between frames in the fields.
 */
namespace Tintrove.Engine;

/// <summary>Turns each frame's pointer into presses, clicks, drags and wheel turns on the UI.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private static readonly Func<IDragHandler, bool> DragsAlongX = handler => handler.DragAxes.HasFlag(Axes.X);
    private static readonly Func<IDragHandler, bool> DragsAlongY = handler => handler.DragAxes.HasFlag(Axes.Y);

    private readonly List<Component> _pressHandlers = [];
    private Node? _clickTarget;
    private IDragHandler? _dragger;
    private PointerEvent _event;

    /// <summary>
    /// Still set during the frame of the release; the next call to Route clears or replaces it.
    /// </summary>
    public UiNode? Pressed { get; private set; }

    public void Route(PointerState pointer)
    {
        var position = Ui.FromScreen(pointer.Position);
        // A new press starts with no movement, so the pointer's way there doesn't count as a drag.
        // Later frames carry the press position along.
        _event = pointer.WasPressed
            ? new PointerEvent(position, position, Vector2.Zero)
            : new PointerEvent(position, _event.PressPosition, position - _event.Position);

        if (pointer.Wheel != 0 && Nearest<IWheelHandler>(Ui.HitTest(pointer.Position)) is { } wheel)
            Logger.Guard((wheel, pointer.Wheel), static turn => turn.wheel.OnWheel(turn.Wheel));

        if (pointer.WasPressed)
            Press(Ui.HitTest(pointer.Position));
        else if (Pressed is null)
            return;
        else if (pointer.IsDown)
            Hold();
        else if (pointer.WasReleased)
            Release(pointer);
        else
            Pressed = null;
    }

    private void Press(UiNode? hit)
    {
        Pressed = hit;
        _clickTarget = (Nearest<IClickHandler>(hit) as Component)?.Node;
        if (hit is null || !IsInteractable(hit))
            return;

        // Climbs from the hit node up to and including the click target, or to the root if there
        // is none. The list is kept so that the same components hear the end of the press.
        for (Node? node = hit; node is not null; node = node == _clickTarget ? null : node.Parent)
            _pressHandlers.AddRange(node.Components.Where(component => component.IsRunning));
        foreach (var handler in _pressHandlers.OfType<IPointerDownHandler>())
            Logger.Guard(_event, handler.OnPointerDown);
    }

    private void Hold()
    {
        // A travel of (12, 12) is about 17 long and sets off a drag; on such a tie the direction
        // is Y.
        var travel = Vector2.Abs(_event.Position - _event.PressPosition);
        if (_dragger is null && travel.Length() > DragThreshold)
            SetOff(travel.X > travel.Y ? Axes.X : Axes.Y);
        if (_dragger is Component { IsRunning: true })
            Logger.Guard(this, static router => router._dragger?.OnDrag(router._event));
    }

    private void SetOff(Axes direction)
    {
        // If no handler takes this direction, the press can still become a click, and Hold asks
        // again in the next frame.
        _dragger = Nearest(Pressed, direction == Axes.X ? DragsAlongX : DragsAlongY);
        if (_dragger is null)
            return;

        // Those who heard the press are told of its end before the drag starts, and the emptied
        // list keeps Release from telling them twice.
        _clickTarget = null;
        EndPress();
        Logger.Guard(_event, _dragger.OnDragStart);
    }

    private void Release(PointerState pointer)
    {
        // Looked up before the handlers below run, as they may change what lies under the pointer.
        var over = pointer.WasCancelled ? null : Nearest<IClickHandler>(Ui.HitTest(pointer.Position)) as Component;
        EndPress();
        // A dragger that has merely stopped running gets no OnDrag but still hears the end; only a
        // destroyed one is passed over.
        if (_dragger is Component { IsDestroyed: false })
            Logger.Guard(_event, _dragger.OnDragEnd);
        _dragger = null;
        if (over is null || over.Node != _clickTarget)
            return;

        // Copied to a list first, since a click may add or remove components on the node.
        foreach (var handler in over.Node.Components.Where(c => c.IsRunning).OfType<IClickHandler>().ToList())
            Logger.Guard(_event, handler.OnClick);
    }

    private void EndPress()
    {
        foreach (var handler in _pressHandlers.Where(c => !c.IsDestroyed).OfType<IPointerUpHandler>())
            Logger.Guard(_event, handler.OnPointerUp);
        _pressHandlers.Clear();
    }

    private static T? Nearest<T>(Node? from, Func<T, bool>? accepts = null)
        where T : class
    {
        // By index, as a press on a view that no drag takes asks again in every frame until it is let go.
        for (var node = from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                var component = node.Components[i];
                // The first match decides: if its node is not interactable the answer is null, and
                // no handler further up steps in.
                if (component is T handler && component.IsRunning && accepts?.Invoke(handler) != false)
                    return IsInteractable(node) ? handler : null;
            }
        }
        return null;
    }

    /// <summary>
    /// One enabled group that is not interactable, on the node or on any ancestor, blocks it.
    /// </summary>
    private static bool IsInteractable(Node? node) =>
        node is null
        || (node.Get<UiGroup>() is not { Enabled: true, Interactable: false } && IsInteractable(node.Parent));
}
