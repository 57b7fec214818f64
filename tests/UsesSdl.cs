namespace Tintrove.Tests;

/// <summary>
/// The tests that start SDL's video or sound, which run alone. SDL keeps one state for the whole process and is not safe
/// across threads: a window closed on one test's thread while another test drew freed the driver's code under it, and
/// the test host crashed.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UsesSdl
{
    public const string Name = "Uses SDL";
}
