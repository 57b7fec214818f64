namespace KVKit.Session;

/// <summary>Why the home screen opens.</summary>
public enum LoadHomeContextType
{
    None = 0,
    Initialize = 1,
    HomeClicked = 2,
    LevelFail = 3,
    LevelComplete = 4,
    PrelevelBoosters = 5,
    NavHomeClicked = 6,
}

public static class LoadHomeContextTypeExtensions
{
    /// <summary>
    /// Whether this way home gives up the level under way, and what a loss would lose with it. The editor's way back
    /// comes home as from a win, though the level that its Play left was never won; and the console's Go To Level comes
    /// home as from the pause's Home, though from home or a level's end it leaves none.
    /// </summary>
    public static bool GivesUpLevel(this LoadHomeContextType context, bool isLevelUnderWay) =>
        context == LoadHomeContextType.LevelFail
        || (context is LoadHomeContextType.HomeClicked or LoadHomeContextType.LevelComplete && isLevelUnderWay);
}
