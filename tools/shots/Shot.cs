namespace Tintrove.Tools;

/// <summary>An entry of the catalogue: sets something up and calls <see cref="Studio.Snap"/> once or more.</summary>
internal sealed record Shot(string Name, Action<Studio> Take);

/// <summary>The shots of one area. Every class of the tools that implements this is in the catalogue.</summary>
internal interface IShotSeries
{
    IEnumerable<Shot> Shots { get; }
}
