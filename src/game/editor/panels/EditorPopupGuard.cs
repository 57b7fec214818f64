namespace KV.LevelEditor;

/// <summary>Raises the shield when the popup it is on closes, once the popup has been shown.</summary>
public sealed class EditorPopupGuard(EditorPressShield shield) : Component
{
    private bool _isShown;

    protected override void OnUpdate() => _isShown = true;

    protected override void OnDisable()
    {
        if (_isShown)
            shield.Hold();
        _isShown = false;
    }
}
