/*
 * Makes the edits that turn a plain block into a special one. Each member returns a delegate,
 * which SketchPieces.Block runs on a block that already has its corner, shape and colour, before
 * the level is checked. Added delegates run from left to right, so where two set the same property
 * the later one wins.
 */
namespace Tintrove.Tools;

/// <summary>Kinds for <see cref="SketchPieces"/>' blocks, as in <c>.Block((1, 1), edit: SketchBlocks.Key)</c>. They add up with +.</summary>
public static class SketchBlocks
{
    public static Action<BlockData> Striped => block => block.TextureType = BlockTextureType.Stripe;
    public static Action<BlockData> Horizontal => block => block.MovementType = BlockMovementType.HorizontalOnly;
    public static Action<BlockData> Vertical => block => block.MovementType = BlockMovementType.VerticalOnly;
    public static Action<BlockData> Key => block => block.ActivatorType = BlockActivatorType.Key;

    /// <summary>A second layer, under the block's colour.</summary>
    public static Action<BlockData> Over(GameColors inner) =>
        block => (block.LayerType, block.Colors) = (BlockLayerType.Double, [block.Colors[0], inner]);

    public static Action<BlockData> ScrewDriver(GameColors color) =>
        block => (block.ActivatorType, block.ActivatorColor) = (BlockActivatorType.Screwed, color);

    /// <summary>
    /// Replaces the whole ExitActivationData, so KeyLock + Screws keeps just the screws.
    /// </summary>
    public static Action<BlockData> Held(BlockExitActivationType by, int exits = 0) =>
        block => block.ExitActivationData = new() { ActivationType = by, ExitsRequired = exits };

    public static Action<BlockData> KeyLock(int keys) => Held(BlockExitActivationType.KeyedBlockExit, keys);

    /// <summary>
    /// Held must run first, as it makes the object that then receives the colours. Two colours give
    /// ExitsRequired 2.
    /// </summary>
    public static Action<BlockData> Screws(params GameColors[] colors) =>
        Held(BlockExitActivationType.ScrewedBlockExit, colors.Length)
        + (block => block.ExitActivationData.ScrewColor = colors);

    public static Action<BlockData> TimeBomb(int seconds) =>
        block => block.ExitUrgencyData = new() { UregencyType = BlockExitUrgencyType.TimeBomb, UrgencyTime = seconds };
}
