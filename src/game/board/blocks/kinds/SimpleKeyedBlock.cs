namespace KV.Loopwick.Board.Blocks;

/// <summary>A block whose key flies to a lock when the block leaves the board.</summary>
public sealed class SimpleKeyedBlock(BlockRefs refs, Key key) : ActivatorBlock(refs, key)
{
    private bool _isResetKeyDown;

    public void DisableKey() => Tool.Node.Active = false;

    protected override void OnHit(BlockHit hit)
    {
        base.OnHit(hit);
        SendKey();
    }

    protected override void OnUpdate()
    {
        // Keys typed into a field are text; and while the editor is open, neither its own blocks nor the level's
        // under it are in play.
        if (
            !Runtime.Current.Options.IsDevelopment
            || HasLeftBoard
            || TextField.Focused is not null
            || Configs.SystemConfigs.EditorLevelSystem.IsOpen
        )
            return;
        if (Input.WasKeyPressed('L'))
            SendKey();
        if (_isResetKeyDown && !Input.IsKeyDown('K'))
            key.Reset();
        _isResetKeyDown = Input.WasKeyPressed('K') || Input.IsKeyDown('K');
    }

    private void SendKey()
    {
        if (Handler.GetLockedBlock() is { } target)
        {
            // Told at once, so that a key sent before this one lands goes on to the next lock.
            target.OnKeySent();
            key.GoToPosition(Node, target.GetKeyPosition, target.OnKeyReached);
        }
        else
            DisableKey();
    }
}
