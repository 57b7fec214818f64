/*
 * Supplies stickers and frame colours for avatars: the player's are fixed, while each crowd pick
 * draws from Dice, so reseeding it repeats the same picks.
 */
namespace KVKit.LiveOps;

/// <summary>The stickers and frame colours of the players' avatars.</summary>
public sealed class ProfileConfigs
{
    public required Sprite UserSticker { get; init; }
    public required IReadOnlyList<Sprite> Stickers { get; init; }
    public required IReadOnlyList<Color> FrameColors { get; init; }
    public required Color UserFrameColor { get; init; }

    public Sprite RandomSticker() => Dice.Pick(Stickers);

    public Color FrameColor(bool isUser) => isUser ? UserFrameColor : Dice.Pick(FrameColors);
}
