namespace KVKit.Warnings;

/// <summary>Selects the texts and icons of a warning.</summary>
public enum WarningContext
{
    Basic,
    LevelComplete,
}
