using System.Collections.Concurrent;

namespace Tintrove.Engine;

/// <summary>A throw-away save folder. It keeps its files when disposed of, so a game can be relaunched on it.</summary>
public sealed class MemorySaveFolder : ISaveFolder
{
    private readonly ConcurrentDictionary<string, string> _files = [];

    public bool Exists(string name) => _files.ContainsKey(name);

    public string Read(string name) => _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, string text) => _files[name] = text;

    public IEnumerable<string> Files(string folder) =>
        _files.Keys.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).Order().ToList();

    public void Move(string from, string to)
    {
        Write(to, Read(from));
        _files.TryRemove(from, out _);
    }

    public void Dispose() { }
}
