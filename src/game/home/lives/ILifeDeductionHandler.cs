namespace KVKit.Lives;

/// <summary>How the player wants to leave a level.</summary>
public enum LifeDeductionReason
{
    Restart,
    Home,
}

/// <summary>What came of a press on a way out of the level.</summary>
public enum LeaveOutcome
{
    Left,
    NeedsWarning,
    NeedsLife,
}

/// <summary>Decides what the presses in the popup before leaving lead to.</summary>
public interface ILifeDeductionHandler
{
    /// <summary>Leaving this way loses a life: the one the attempt took, or for a restart the one the next attempt takes.</summary>
    bool CanDeductLife(LifeDeductionReason reason);

    /// <param name="leave">Takes the question away, then runs the leaving.</param>
    LeaveOutcome OnClickHome(Action<Action> leave);

    /// <inheritdoc cref="OnClickHome"/>
    LeaveOutcome OnClickReplay(Action<Action> leave);
    void OnClickResume();
}

/// <summary>The model of the popup before leaving.</summary>
public sealed record LifeDeductionContext(
    LifeDeductionReason LiveDeductionOn,
    string HeaderTitle,
    ILifeDeductionHandler Handler
);
