namespace Tintrove.Content;

/// <summary>The four wirings of the game's systems. Each has its own save.</summary>
public enum Profile
{
    /// <summary>The star timer and the star-gated map.</summary>
    Saga,

    /// <summary>The plain timer with revives, and worlds to build.</summary>
    Worlds,

    /// <summary>A map without gates.</summary>
    BasicSaga,

    /// <summary>Just one level after another.</summary>
    NoMeta,
}

/// <summary>The names that profiles go by on the command line and on disk.</summary>
public static class Profiles
{
    public static IEnumerable<string> Names => Enum.GetValues<Profile>().Select(Name);

    public static string Name(this Profile profile) =>
        profile switch
        {
            Profile.Saga => "saga",
            Profile.Worlds => "worlds",
            Profile.BasicSaga => "basic-saga",
            Profile.NoMeta => "no-meta",
            _ => throw new ArgumentOutOfRangeException(nameof(profile)),
        };

    public static Profile? Find(string name) =>
        Enum.GetValues<Profile>().Cast<Profile?>().FirstOrDefault(profile => profile?.Name() == name);
}
