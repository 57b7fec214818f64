namespace KV.Loopwick.Board.Blocks;

/// <summary>The pieces of a rope.</summary>
public sealed class RopeRefs
{
    public Node MainPole;
    public Node SecondaryPole;
    public MeshRenderer Thread;

    /// <summary>Where scissors aim.</summary>
    public Node Application;
}
