namespace Tintrove.Desktop;

/// <summary>Escape, which stands for a phone's back key here, takes the way back of the overlay that it is on.</summary>
internal sealed class BackKey(Action back) : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(KeyboardKey.Escape))
            back();
    }
}
