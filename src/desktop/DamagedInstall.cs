using System.Reflection;

namespace Tintrove.Desktop;

/// <summary>
/// The game's own files in its folder, missing or damaged. A player who deleted one, or whose copy was cut short, is
/// told which and to install the game again, where the runtime would print its trace, or nothing that a player sees.
/// </summary>
public static class DamagedInstall
{
    // On a line of its own, as the system's box doesn't wrap its text.
    public const string Advice = "Installing the game again puts back what is missing or damaged.";

    private const string NoSuchFile = "cannot open shared object file: No such file or directory";

    private static string Folder => AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);

    /// <summary>What to tell the player, or null where the exception is not the runtime failing to load the game.</summary>
    public static string? Describe(Exception exception) =>
        Problem(Unwrap(exception)) is { } problem ? $"The game can't run: {problem}.\n{Advice}" : null;

    // The loader's failures come wrapped when they happen in a class's set-up or in a reflected call.
    private static Exception Unwrap(Exception exception) =>
        exception is TypeInitializationException or TargetInvocationException && exception.InnerException is { } inner
            ? Unwrap(inner)
            : exception;

    private static string? Problem(Exception exception) =>
        exception switch
        {
            DllNotFoundException => LibraryProblem(exception.Message),
            FileNotFoundException { FileName: { } name } when IsAssembly(name) =>
                $"its file {new AssemblyName(name).Name}.dll in \"{Folder}\" is missing or damaged",
            BadImageFormatException when FileOf(exception) is { } path => $"its file \"{path}\" is damaged",
            FileLoadException when FileOf(exception) is { } path => $"its file \"{path}\" can't be loaded",
            // Code that doesn't match the code it calls comes only from a file that isn't the one built with it.
            FileNotFoundException or FileLoadException or BadImageFormatException or TypeLoadException =>
                $"one of its files in \"{Folder}\" is missing or damaged",
            _ => null,
        };

    private static string? FileOf(Exception exception)
    {
        var name = exception switch
        {
            FileLoadException load => load.FileName,
            BadImageFormatException image => image.FileName,
            _ => null,
        };
        if (string.IsNullOrEmpty(name))
            return null;
        return IsAssembly(name) ? Path.Combine(Folder, new AssemblyName(name).Name + ".dll") : name;
    }

    // The loader names an assembly by its identity ("Name, Version=..."), and a file by its path.
    private static bool IsAssembly(string name) => name.Contains(", Version=", StringComparison.Ordinal);

    // The loader lists what it was told at each place it looked, for each form of the name. In the game's own folder,
    // any answer but "no such file" names the damage; with none, the file isn't there.
    private static string LibraryProblem(string message)
    {
        var lines = message.Split('\n', StringSplitOptions.TrimEntries);
        var ours = lines.Where(line => line.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        if (ours.FirstOrDefault(line => !IsAbsent(line)) is { } damaged)
            return $"its library can't be loaded: {damaged}";
        if (ours.Any() && message.Split('\'') is [_, var name, ..])
        {
            var file = (name.StartsWith("lib", StringComparison.Ordinal) ? name : "lib" + name) + ".so";
            return $"its file {file} is missing from \"{Folder}\"";
        }
        return $"a library it needs can't be loaded: {lines[0]}";
    }

    // "PATH: cannot open ...", where a library that is there but lacks another reads "PATH: OTHER: cannot open ...".
    private static bool IsAbsent(string line) =>
        line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..] == NoSuchFile;
}
