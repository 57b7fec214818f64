namespace Tintrove.Tests;

/// <summary>
/// The tests that ask a server on this machine over HTTPS, which run alone. Beside the other tests' games the thread
/// pool that carries the exchange was so busy that it took 5 to 6 s of the game's 15 s wait for an answer, where alone
/// it takes under half a second.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AsksOverLoopback
{
    public const string Name = "Asks over loopback";
}
