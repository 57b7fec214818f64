namespace KVKit.Localisation;

/// <summary>An authored text, and the key that a translation would go by.</summary>
public readonly record struct TextData(string Key, string Text);
