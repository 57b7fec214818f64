namespace Tintrove.Desktop;

/// <summary>
/// What sets copies of a mesh apart in how, and in which passes, they are drawn. A solid copy's sort key holds them
/// in its low bits, so a trait past the seventh needs more room there.
/// </summary>
[Flags]
internal enum Traits
{
    None = 0,
    Outlined = 1,
    CastsShadow = 2,
    Mirrored = 4,
    Blended = 8,
    OnTop = 16,

    /// <summary>A shadow caster that has stood still for a while.</summary>
    Still = 32,

    /// <summary>Every normal of the copy looks straight up, so that its light is that of level ground.</summary>
    Level = 64,
}
