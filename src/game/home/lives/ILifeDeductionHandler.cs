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
    bool CanDeductLife { get; }

    LeaveOutcome OnClickHome();
    LeaveOutcome OnClickReplay();
    void OnClickResume();
}

/// <summary>The model of the popup before leaving.</summary>
public sealed record LifeDeductionContext(
    LifeDeductionReason LiveDeductionOn,
    string HeaderTitle,
    ILifeDeductionHandler Handler
);
