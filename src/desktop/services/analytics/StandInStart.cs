namespace Tintrove.Desktop;

/// <summary>How a stand-in service starts: after a while, never, or with a failure.</summary>
public sealed record StandInStart
{
    public static StandInStart Ready { get; } = new();

    /// <summary>Game seconds before it is ready; its answers still come on a later frame when this is 0.</summary>
    public float Delay { get; init; }

    public bool IsSilent { get; init; }

    public bool Fails { get; init; }

    /// <summary>Runs the action on a later frame, once the delay has passed, unless the service stays silent.</summary>
    public void Then(Action action)
    {
        if (IsSilent)
            return;

        Answers.Later(action, Delay);
    }
}
