namespace KVKit.Store;

/// <summary>The screen on which a reward animation plays.</summary>
public enum SourceViewType
{
    Market,
    MainMenu,
    Gameplay,
}
