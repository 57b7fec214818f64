namespace Tintrove.Content;

/// <summary>The pictures that only the session's views use.</summary>
public static class SessionArt
{
    public static Sprite Hard { get; } = Icons.Load("difficulty-hard");
    public static Sprite SuperHard { get; } = Icons.Load("difficulty-super-hard");
    public static Sprite HeldStarSocket { get; } = Icons.Load("star-socket");
    public static Sprite Crown { get; } = Icons.Load("crown");
}
