using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tintrove.Engine;

/// <summary>Reads and writes the preferences so that a crash at any step leaves the old state or the new.</summary>
internal sealed class PreferencesFile(ISaveFolder folder, Action<LogEntry> log)
{
    private const string Current = Preferences.FileName;
    private const string Previous = Current + ".bak";
    private const string Draft = Current + ".tmp";

    // An unreadable file that could not be set aside yet; nothing is written over it.
    private readonly List<string> _unreadable = [];

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What <see cref="Read"/> had to do without; a copy missing for another reason is no loss.</summary>
    public SaveRecovery Recovery { get; private set; }

    public Dictionary<string, object> Read()
    {
        List<(string Name, string Reason)> failures = [];
        if (TryRead(Current, failures) is { } current)
            return current;
        var previous = TryRead(Previous, failures);
        if (failures.Count == 0)
            return previous ?? [];

        Recovery = previous is null ? SaveRecovery.Restarted : SaveRecovery.CopyUsed;
        // The last failure says what came of them all: whether the player's progress was kept.
        var outcome = previous is null ? ", so a new game begins" : $", so the game goes on from {Previous}";
        for (var i = 0; i < failures.Count; i++)
        {
            var (name, reason) = failures[i];
            var then = i == failures.Count - 1 ? outcome : "";
            log(new LogEntry(LogLevel.Error, $"{name} can't be read and will be set aside{then}: {reason}"));
        }
        return previous ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        SetUnreadableAside();
        folder.Write(Draft, JsonConvert.SerializeObject(values, Formatting.Indented));
        if (folder.Exists(Current))
            folder.Move(Current, Previous);
        folder.Move(Draft, Current);
    }

    private Dictionary<string, object>? TryRead(string name, List<(string Name, string Reason)> failures)
    {
        if (!folder.Exists(name))
            return null;

        try
        {
            return Parse(folder.Read(name));
        }
        catch (Exception exception) when (exception is JsonException || IsDiskFailure(exception))
        {
            failures.Add((name, exception.Message));
            _unreadable.Add(name);
            return null;
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        var root = StrictJson.ParseObject(text);
        return root.Properties().ToDictionary(entry => entry.Name, entry => ValueOf(entry.Value));
    }

    // A value of no known type is kept as it stands, so that it is written back.
    private static object ValueOf(JToken token) =>
        (token as JValue)?.Value switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
            // Some tools write every number with a point; a whole one is still a count.
            double real when double.IsInteger(real) && real is >= int.MinValue and <= int.MaxValue => (int)real,
            double real when float.IsFinite((float)real) => (float)real,
            string text => text,
            _ => (object)token,
        };

    private void SetUnreadableAside()
    {
        foreach (var name in _unreadable.ToList())
        {
            folder.Move(name, folder.AsideName(name));
            _unreadable.Remove(name);
        }
    }
}
