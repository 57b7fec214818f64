namespace KV.LevelEditor;

/// <summary>Keeps the trains' tuning in step with the debug options, of which there are none yet.</summary>
public sealed class SplineSrSetter : Component;
