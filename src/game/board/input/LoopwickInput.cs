namespace KV.Loopwick.Board;

/// <summary>Turns the pointer into presses, drags and releases on the ground plane.</summary>
public sealed class LoopwickInput(Camera camera) : Component
{
    private IBoardInputHandler? _handler;
    private bool _isDragging;
    private bool _isInputEnabled;
    private Vector2 _pressedAt;

    public void Initialize(IBoardInputHandler handler) => _handler = handler;

    /// <summary>Switching it off lets go of whatever is held.</summary>
    public void SetInputEnabled(bool isEnabled)
    {
        _isInputEnabled = isEnabled;
        if (!isEnabled)
            EndGesture();
    }

    protected override void OnUpdate()
    {
        if (!_isInputEnabled || _handler is null)
            return;

        // The editor takes the board away from the finger as soon as it is asked for, before its scene is there to; and
        // once the time is out, the moves already made only play out.
        var pointer = Input.Pointer;
        var isCovered =
            Configs.SystemConfigs.EditorLevelSystem.IsOpen || Configs.SystemConfigs.ReviveSystem.IsAwaitingLanding;
        if (pointer.WasPressed && !_isDragging && !isCovered && !Ui.OwnsPointer && GroundAt(pointer) is { } pressed)
        {
            _pressedAt = pointer.Position;
            _isDragging = _handler.OnFingerDown(pressed);
        }
        // The press itself may have set off a booster, which switches the input off. A view that opens over the
        // board, such as the one for running out of time, takes the board away from the finger.
        if (!pointer.IsDown || !_isInputEnabled || isCovered || (_isDragging && Ui.IsOver(_pressedAt)))
            EndGesture();
        else if (_isDragging && GroundAt(pointer) is { } held)
            _handler.OnFingerDrag(held);
    }

    private Vector3? GroundAt(PointerState pointer) => camera.ScreenRay(pointer.Position).HitGround()?.XZ().OnGround();

    private void EndGesture()
    {
        if (!_isDragging)
            return;

        _isDragging = false;
        _handler?.OnFingerUp();
    }
}
