namespace Tintrove.Tests;

/// <summary>
/// A save folder whose game is killed just after the write that it waits for: that write reaches the disk, and nothing
/// after it does. A file moved into place counts as written under its new name.
/// </summary>
public sealed class KilledFolder(ISaveFolder disk, Func<string, string, bool> lastWrite) : ISaveFolder
{
    private volatile bool _isKilled;

    public bool Exists(string name) => disk.Exists(name);

    public string Read(string name) => disk.Read(name);

    public IEnumerable<string> Files(string folder) => disk.Files(folder);

    public void Write(string name, string text)
    {
        if (_isKilled)
            return;
        disk.Write(name, text);
        _isKilled = lastWrite(name, text);
    }

    public void Move(string from, string to)
    {
        if (_isKilled)
            return;
        disk.Move(from, to);
        _isKilled = lastWrite(to, disk.Read(to));
    }

    public void Append(string name, string text)
    {
        if (_isKilled)
            return;
        disk.Append(name, text);
        _isKilled = lastWrite(name, text);
    }

    public void Dispose() { }
}
