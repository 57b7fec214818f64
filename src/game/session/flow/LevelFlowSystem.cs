/*
 * Forwards the session's phases to the flows, so that a level's start sets the start flow going,
 * and a win, loss, restart or return home resets it, dropping the steps still queued.
 */
namespace KVKit.LevelFlows;

/// <summary>Tells the three flows of a level (its start, its play and its completion) the session's phases.</summary>
public sealed class LevelFlowSystem(BaseLevelCompleteFlowSystem levelCompleteFlow) : IModule
{
    public LevelStartFlowSystem LevelStartFlow { get; } = new();
    public LevelGameplayFlowSystem LevelGameplayFlow { get; } = new();
    public BaseLevelCompleteFlowSystem LevelCompleteFlow => levelCompleteFlow;

    /// <summary>
    /// Settles coins left over from an earlier win; with nothing kept, it does nothing.
    /// </summary>
    public void LoadGame() => LevelCompleteFlow.ReportCoinsKeptUnreported();

    public void LevelStart()
    {
        LevelStartFlow.InitiateFlow();
        LevelCompleteFlow.PreInitiateFlow();
    }

    public void LevelComplete()
    {
        // Reset first, so that no queued screen or banner remains when the win is handled.
        LevelStartFlow.ResetFlow();
        LevelCompleteFlow.InitiateFlow();
    }

    public void LevelFail() => LevelStartFlow.ResetFlow();

    public void RestartLevel() => LevelStartFlow.ResetFlow();

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        LevelStartFlow.ResetFlow();
        LevelCompleteFlow.ReportCoinsKeptUnreported();
    }
}
