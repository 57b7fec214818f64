namespace KVKit.Sound;

/// <summary>The id of a piece of music.</summary>
public enum MusicType
{
    None,
    Gameplay,
}
