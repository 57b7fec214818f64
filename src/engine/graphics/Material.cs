namespace Tintrove.Engine;

/// <summary>How a surface looks. Faces that look straight up show their colour exactly.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>With alpha below 1 the surface is see-through.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Added to the lit colour.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>The strength of the highlight and the rim: 0 for grass, 1 for ice.</summary>
    public float Gloss { get; init; } = 0.4f;

    /// <summary>The width, in world units, of an outline in a darker shade of the surface.</summary>
    public float Outline { get; init; }

    /// <summary>Shows its plain colours, with no light or shadow on them.</summary>
    public bool Unlit { get; init; }

    /// <summary>Blends even at full alpha, for a mesh whose vertices have alpha of their own.</summary>
    public bool Transparent { get; init; }

    /// <summary>Drawn over everything else, for markers.</summary>
    public bool OnTop { get; init; }

    /// <summary>Only what is lit, mostly opaque and rises above y = 0 can cast one.</summary>
    public bool CastsShadow { get; init; } = true;
}
