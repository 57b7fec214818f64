/*
 * Each frame the pointer's screen position becomes a world point at the grid controller's camera
 * height, and at most one spline hears of it. That spline gets a down at the press, a drag on each
 * later frame, and an up when the pointer lifts or is cancelled.
 */
namespace SplineSystem.Sample;

/// <summary>Drags the sandbox's trains with the pointer: the one picked at the press until the release.</summary>
public sealed class InputController(GridController gridController, Camera camera) : Component
{
    private SplineController? _selectedSpline;

    public SplineController? SelectedSpline => _selectedSpline;

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        var finger = camera.ScreenToWorld(pointer.Position, gridController.CameraHeight);
        if (pointer.IsDown && !pointer.WasCancelled)
        {
            if (_selectedSpline is not null)
                _selectedSpline.OnFingerDrag(finger);
            else if (pointer.WasPressed && !Ui.OwnsPointer)
            {
                // Finding no spline leaves this null, and the next try needs a new press, so a
                // held pointer sliding onto a train doesn't pick it up.
                _selectedSpline = gridController.GetSplineAt(finger);
                _selectedSpline?.OnFingerDown(finger);
            }
        }
        else if (_selectedSpline is not null)
        {
            _selectedSpline.OnFingerUp();
            _selectedSpline = null;
        }
    }
}
