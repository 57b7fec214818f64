namespace KV.Loopwick.Board.Blocks;

/// <summary>The pieces of a rope.</summary>
public sealed class RopeRefs
{
    public Node MainPoleModel;
    public Node SecondaryPoleModel;
    public ConnectingThreadController ThreadController;

    /// <summary>Where scissors aim.</summary>
    public Node ApplicationTransform;
}
