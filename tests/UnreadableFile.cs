namespace Tintrove.Tests;

/// <summary>
/// A save folder with one file or folder that the player may not read, as one whose permissions were taken away. The file keeps
/// them when it is renamed, and a file renamed over it has its own.
/// </summary>
public sealed class UnreadableFile(ISaveFolder disk, string name) : ISaveFolder
{
    private string? _unreadable = name;

    public bool Exists(string name) => disk.Exists(name);

    public string Read(string name) =>
        name == _unreadable ? throw new UnauthorizedAccessException($"Access to {name} is denied.") : disk.Read(name);

    public IEnumerable<string> Files(string folder) =>
        folder == _unreadable
            ? throw new UnauthorizedAccessException($"Access to {folder} is denied.")
            : disk.Files(folder);

    public void Write(string name, string text) => disk.Write(name, text);

    public void Move(string from, string to)
    {
        disk.Move(from, to);
        if (from == _unreadable)
            _unreadable = to;
        else if (to == _unreadable)
            _unreadable = null;
    }

    public void Dispose() { }
}
