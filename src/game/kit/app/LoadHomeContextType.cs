namespace KVKit.Module;

/// <summary>Why the home screen opens.</summary>
public enum LoadHomeContextType
{
    None,
    Initialize,
    HomeClicked,
    LevelFail,
    LevelComplete,
    PrelevelBoosters,
    NavHomeClicked,
}
