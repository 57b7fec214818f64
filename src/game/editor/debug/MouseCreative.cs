namespace KV.LevelEditor;

/// <summary>A pointer drawn where the mouse is, which plays its "Down" clip at each press.</summary>
public sealed class MouseCreative(UiNode canvas, Animator animator) : Component
{
    public const string DownClip = "Down";

    /// <summary>Added to the mouse position, in screen pixels.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Pos { get; private set; }

    protected override void OnUpdate()
    {
        var pointer = Input.Pointer;
        Pos = canvas.ScreenToLocal(pointer.Position + Offset);
        ((UiNode)Node).AnchoredPosition = Pos;
        if (pointer.WasPressed)
            animator.Play(DownClip);
    }
}
