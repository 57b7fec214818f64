/*
 * Loads the saga map's scenery and gate pictures through Icons and keeps each one in a static
 * property. The loading happens once, when the class is first used, and later reads return the
 * same Sprite. A picture that fails to load would therefore fail the whole class, not just its own
 * property.
 */
namespace Tintrove.Content;

/// <summary>The pictures that only the saga's map uses.</summary>
internal static class SagaArt
{
    public static Sprite AppleTree { get; } = Icons.Load("saga-apple-tree");
    public static Sprite BlossomTree { get; } = Icons.Load("saga-blossom-tree");
    public static Sprite Fir { get; } = Icons.Load("saga-fir");
    public static Sprite Pond { get; } = Icons.Load("saga-pond");
    public static Sprite Tulips { get; } = Icons.Load("saga-tulips");
    public static Sprite Sunflowers { get; } = Icons.Load("saga-sunflowers");
    public static Sprite Mushrooms { get; } = Icons.Load("saga-mushrooms");
    public static Sprite Stones { get; } = Icons.Load("saga-stones");
    public static Sprite Birdhouse { get; } = Icons.Load("saga-birdhouse");
    public static Sprite Ball { get; } = Icons.Load("saga-ball");

    /// <summary>The left leaf of a gate.</summary>
    public static Sprite Door { get; } = Icons.Load("saga-door");
    /// <summary>
    /// Stands on both sides of the gate: SagaGateLayout builds two hinges from it and mirrors the
    /// second.
    /// </summary>
    public static Sprite Post { get; } = Icons.Load("saga-post");
}
