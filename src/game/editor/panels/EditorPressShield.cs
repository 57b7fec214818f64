namespace KV.LevelEditor;

/// <summary>
/// Keeps the pointer from the whole editor for a moment after one of its popups closes, as the game's popups stand while
/// they shrink away: the second press of a double click on a popup's button, or on a row of the level list, would fall
/// on the grid beneath and draw or rub out a cell of the level just saved or opened.
/// </summary>
public sealed class EditorPressShield : Component
{
    private const float HeldTime = 0.3f;

    private float _left;

    public void Hold()
    {
        _left = HeldTime;
        Node.Active = true;
    }

    protected override void OnUpdate()
    {
        _left -= Time.UnscaledDelta;
        if (_left <= 0)
            Node.Active = false;
    }
}
