namespace KV.Loopwick.Board.Blocks;

/// <summary>A block whose key flies to the first lock when the block leaves the board.</summary>
public sealed class SimpleKeyedBlock(BlockRefs refs, BlockKey key) : BaseBlock(refs)
{
    public void DisableKey() => key.Hide();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        key.Mount(Data.MovementType, Layers.BlockColor);
    }

    protected override void OnHit(BlockHit hit)
    {
        base.OnHit(hit);
        SendKey();
    }

    protected override void OnUpdate()
    {
        if (!Runtime.Current.Options.IsDevelopment || HasLeftBoard)
            return;
        if (Input.WasKeyPressed('L'))
            SendKey();
        if (Input.WasKeyPressed('K'))
            key.Reset();
    }

    private void SendKey()
    {
        if (Handler.GetLockedBlock() is { } target)
            key.GoToPosition(Node, target.Keyhole, target.OnKeyReached);
        else
            key.Hide();
    }
}
