using System.Text;

namespace Tintrove.Engine;

/// <summary>The file operations that a save is made of. Failures are I/O or access exceptions.</summary>
public interface ISaveFolder : IDisposable
{
    bool Exists(string name);

    string Read(string name);

    /// <summary>Returns once the text is on the disk.</summary>
    void Write(string name, string text);

    /// <summary>The names of the files in a folder of the save, with the folder, as "folder/name"; none if it is missing.</summary>
    IEnumerable<string> Files(string folder);

    /// <summary>Renames in one step, replacing <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Whether another game has had the folder since this one opened it, so that nothing more is written.</summary>
    bool IsTakenOver => false;

    /// <summary>A name beside the file that nothing has yet, for what is set aside as damaged.</summary>
    string AsideName(string name) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.damaged-{n}").First(aside => !Exists(aside));

    /// <summary>
    /// Writes the file whole or not at all: the text goes to a draft beside it first, so that a failure or a kill
    /// midway leaves the old file as it was.
    /// </summary>
    void Replace(string name, string text)
    {
        var draft = name + ".tmp";
        Write(draft, text);
        Move(draft, name);
    }

    /// <summary>The file's length in bytes, or 0 when there is none.</summary>
    long Length(string name) => Exists(name) ? Encoding.UTF8.GetByteCount(Read(name)) : 0;

    /// <summary>Whether the file holds text after its last line break, as an append that was cut short leaves.</summary>
    bool EndsMidLine(string name) => Exists(name) && Read(name) is [.., not '\n'];

    /// <summary>Adds the text to the end of the file, making it and its folder when they are missing.</summary>
    void Append(string name, string text) => Write(name, (Exists(name) ? Read(name) : "") + text);
}
