namespace Tintrove.Content;

/// <summary>The moving parts of one dog.</summary>
public sealed class DogRefs
{
    public DogConnector Connector;
    public DogBody Body;
    public MeshRenderer Head;
    public MeshRenderer Eyes;
    public MeshRenderer LeftEar;
    public MeshRenderer RightEar;
    public MeshRenderer Tongue;
    public MeshRenderer Tail;

    /// <summary>What grows, shrinks and hides with each end.</summary>
    public Node[] HeadEnd;
    public Node[] TailEnd;

    public MeshRenderer HeadEyelet;
    public MeshRenderer TailEyelet;
    public MeshRenderer Link;

    /// <summary>Everything in the dog's colour.</summary>
    public MeshRenderer[] Coat;
}
