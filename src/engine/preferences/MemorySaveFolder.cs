using System.Collections.Concurrent;
using System.Text;

namespace Tintrove.Engine;

/// <summary>A throw-away save folder. It keeps its files when disposed of, so a game can be relaunched on it.</summary>
public sealed class MemorySaveFolder : ISaveFolder
{
    private readonly ConcurrentDictionary<string, StringBuilder> _files = [];

    public bool Exists(string name) => _files.ContainsKey(name);

    public string Read(string name)
    {
        var file = _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);
        lock (file)
            return file.ToString();
    }

    public void Write(string name, string text) => _files[name] = new StringBuilder(text);

    public IEnumerable<string> Files(string folder) =>
        _files.Keys.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).Order().ToList();

    public void Move(string from, string to)
    {
        Write(to, Read(from));
        _files.TryRemove(from, out _);
    }

    // A log that grows line by line must not be copied whole at every line.
    public void Append(string name, string text)
    {
        var file = _files.GetOrAdd(name, _ => new StringBuilder());
        lock (file)
            file.Append(text);
    }

    public void Dispose() { }
}
