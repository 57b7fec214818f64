namespace Tintrove.Engine;

/// <summary>The file operations that a save is made of. Failures are I/O or access exceptions.</summary>
public interface ISaveFolder : IDisposable
{
    bool Exists(string name);

    string Read(string name);

    /// <summary>Returns once the text is on the disk.</summary>
    void Write(string name, string text);

    /// <summary>Renames in one step, replacing <paramref name="to"/>.</summary>
    void Move(string from, string to);
}
