namespace KV.Loopwick.Board.ExitHoles;

/// <summary>A plain gate. Only a block that stands on it when the level is built locks it.</summary>
public sealed class SimpleExitHole(ExitHoleRefs refs, ExitHoleColorSo colorSo) : ExitHole(refs, colorSo)
{
    public void SetHoleLocked(bool isLocked) => IsLocked = isLocked;
}
