namespace KVKit.Session;

/// <summary>A kind of game. The name is also that of its scene and of its controller's node.</summary>
public enum GameType
{
    None = 0,
    TestGame = 1,
    Tintrove = 2,
}
