namespace Tintrove.Tests;

/// <summary>
/// A save folder whose disk fills up when told to, for the files that it names: a write or an append to one of them then
/// leaves half its text behind and fails.
/// </summary>
public sealed class FullDisk(ISaveFolder disk, Func<string, bool> names) : ISaveFolder
{
    public const string Failure = "No space left on device.";

    public bool IsFull { get; set; }

    public bool Exists(string name) => disk.Exists(name);

    public string Read(string name) => disk.Read(name);

    public IEnumerable<string> Files(string folder) => disk.Files(folder);

    public void Write(string name, string text)
    {
        if (!IsFull || !names(name))
        {
            disk.Write(name, text);
            return;
        }
        disk.Write(name, text[..(text.Length / 2)]);
        throw new IOException(Failure);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Append(string name, string text)
    {
        if (!IsFull || !names(name))
        {
            disk.Append(name, text);
            return;
        }
        disk.Append(name, text[..(text.Length / 2)]);
        throw new IOException(Failure);
    }

    public void Dispose() { }
}
