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
