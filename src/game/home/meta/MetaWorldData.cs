namespace KVKit.Meta;

/// <summary>Whether a world has a fixed place in the order, or joins it on request.</summary>
public enum MetaType
{
    Normal,
    Special,
}

/// <summary>A world's name and looks.</summary>
public sealed record MetaWorldData(string MetaWorldId, string MetaWorldName)
{
    public MetaType MetaType { get; init; }
    public Color BannerColor { get; init; } = Color.White;
    public Color BgTopColor { get; init; } = Color.White;
}

/// <summary>A world that can be listed without being built.</summary>
public sealed record MetaWorldTemplate(MetaWorldData WorldData, Template<BaseMetaWorld> Template);
