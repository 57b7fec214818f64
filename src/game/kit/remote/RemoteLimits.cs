using System.Runtime.CompilerServices;

namespace KVKit.Remote;

/// <summary>For a topic's subscriber to check a remote value before it takes any of it.</summary>
public static class RemoteLimits
{
    private const int MostOfAnything = 1_000_000;

    /// <summary>Refuses a remote value whose number lies outside what the game can use.</summary>
    /// <exception cref="ArgumentException">Names the member, for the log.</exception>
    public static void Require(
        double value,
        double least,
        double most = MostOfAnything,
        [CallerArgumentExpression(nameof(value))] string member = ""
    )
    {
        if (!(value >= least && value <= most))
            throw new ArgumentException($"{member.Split('.')[^1]} is {value}, but must be from {least} to {most}.");
    }
}
