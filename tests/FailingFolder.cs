/*
 * Charges one step per write or move against a budget that the test sets, while reads pass through
 * to the wrapped folder free.
 */
namespace Tintrove.Tests;

/// <summary>Fails after so many steps; a failing write leaves half its text behind.</summary>
public sealed class FailingFolder(ISaveFolder disk) : ISaveFolder
{
    public int StepsLeft { get; set; }

    public bool Exists(string name) => disk.Exists(name);

    public string Read(string name) => disk.Read(name);

    public IEnumerable<string> Files(string folder) => disk.Files(folder);

    public void Write(string name, string text)
    {
        disk.Write(name, text[..(text.Length / 2)]);
        TakeStep();
        disk.Write(name, text);
    }

    public void Move(string from, string to)
    {
        TakeStep();
        disk.Move(from, to);
    }

    public void Dispose() { }

    private void TakeStep()
    {
        // With 1 left, one step passes and the next throws, as do those after it, since the count
        // keeps falling below zero.
        if (StepsLeft-- <= 0)
            throw new IOException("The disk is full.");
    }
}
