namespace KV.Loopwick.Board.Blocks;

// TODO shell
public abstract class BaseBlock : Component
{
    public Vector3 GetBlockCenter() => Node.Position;

    public virtual void OnGotPunched() { }
}
