namespace KV.LevelEditor;

/// <summary>The editor's level can't be made into one that plays. The message says why, for the designer.</summary>
public sealed class LevelBuildException(string message) : Exception(message);
