namespace KV.Loopwick.Board;

/// <summary>What the board's pieces have in common.</summary>
internal static class BoardPieces
{
    /// <summary>Switches a piece off at once, so that it does nothing more in the frame that destroys it.</summary>
    public static void Discard(this IPlaced piece)
    {
        piece.Node.Active = false;
        piece.Node.Destroy();
    }

    /// <summary>A counter is blank once it has run out.</summary>
    public static void ShowCount(this WorldText label, int count) => label.Text = count == 0 ? "" : $"{count}";

    public static void Paint(this MeshRenderer renderer, Color color, Color emission) =>
        (renderer.Color, renderer.Emission) = (color, emission);

    public static Tween FadeBetween(this MeshRenderer renderer, float from, float to, float duration) =>
        Tweens.Value(from, to, duration, alpha => renderer.Alpha = alpha).WithEase(Ease.Linear).WithTarget(renderer);
}
