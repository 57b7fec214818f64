namespace KVKit.Lives;

/// <summary>
/// Every start takes a life. A win gives it back, and with infinite lives so does any other end of the attempt.
/// </summary>
public sealed class BasicLivesSystem(LivesData data) : LivesSystem(data)
{
    protected override void StartGame() => DeductLives(1);

    protected override void CompleteGame() => RepayStart();
}
