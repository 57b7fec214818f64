namespace KVKit.Lives;

/// <summary>
/// A start takes a life unless infinite lives run. A win gives it back, and with infinite lives so does any other end
/// of the attempt.
/// </summary>
public sealed class BasicLivesSystem(LivesData data) : LivesSystem(data)
{
    // Taken under infinite lives, it would be lost if they ended before the attempt did.
    protected override void StartGame()
    {
        if (CanDeductLife)
            DeductLives(1);
    }

    protected override void CompleteGame() => RepayStart();
}
