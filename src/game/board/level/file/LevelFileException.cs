namespace KV.Loopwick.Board;

/// <summary>A level file that can't be built. The message is one line, and names the file and the record.</summary>
public sealed class LevelFileException(string fileName, string fault, Exception? cause = null)
    : Exception($"{fileName}: {fault}".ReplaceLineEndings(" "), cause);
