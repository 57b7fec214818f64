using System.Text;

namespace Tintrove.Engine;

/// <summary>A save folder on disk, locked against a second game until it is disposed of.</summary>
public sealed class DiskSaveFolder : ISaveFolder
{
    private const string Lock = "lock";

    private const string Lost =
        "Another game has opened the save since this one started, so this one writes nothing more to it.";

    // The largest file of the save, a level of the editor's or a long player's preferences, is a few megabytes.
    private const long LongestFile = 64 << 20;

    private readonly string _path;
    private readonly System.Threading.Lock _holding = new();
    private FileStream? _lock;

    // Why nothing more is written, once another game has had the save since this one opened it.
    private string? _lost;

    /// <exception cref="IOException">Another game has the folder, or it can't be made.</exception>
    public DiskSaveFolder(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = TakeLock();
        }
        catch (IOException exception) when (File.Exists(PathOf(Lock)))
        {
            throw new IOException($"The save in \"{path}\" is in use: the game is already running.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A read-only folder can still be played from, and each failed write is reported.
            if (!Directory.Exists(path))
                throw new IOException(
                    $"The save folder \"{path}\" can't be made: {WhyNot(path, exception)}",
                    exception
                );
        }
    }

    public bool IsTakenOver
    {
        get
        {
            lock (_holding)
                return _lost is not null;
        }
    }

    // A folder in a file's place is there too: it is read as damaged and set aside, not written over in vain.
    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <exception cref="IOException">
    /// Also for a pipe or a device in place of a file, which might never answer, and for a file far longer than any
    /// the game writes, which would take all memory to read.
    /// </exception>
    public string Read(string name) =>
        InSave(() =>
        {
            if (FileKind.IsSpecial(PathOf(name)))
                throw new IOException($"\"{name}\" is not a regular file.");
            if (new FileInfo(PathOf(name)).Length is var length and > LongestFile)
                throw new IOException($"\"{name}\" is {length} bytes long, more than any file of the save.");
            return File.ReadAllText(PathOf(name));
        });

    // Only the file's entry is asked: a log may be long. A folder in its place counts as none, and the append sets
    // it aside.
    public long Length(string name) =>
        InSave(() => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0);

    // Only the last byte is read: a log may be long.
    public bool EndsMidLine(string name) =>
        InSave(() =>
        {
            // A folder or a pipe holds no line; the append sets it aside.
            if (!Exists(name) || Directory.Exists(PathOf(name)) || FileKind.IsSpecial(PathOf(name)))
                return false;

            using var file = File.OpenRead(PathOf(name));
            if (file.Length == 0)
                return false;
            file.Seek(-1, SeekOrigin.End);
            return file.ReadByte() != '\n';
        });

    public IEnumerable<string> Files(string folder) =>
        InSave(() =>
            Directory.Exists(PathOf(folder))
                ? Directory
                    .GetFiles(PathOf(folder))
                    .Select(path => $"{folder}/{Path.GetFileName(path)}")
                    .Order()
                    .ToList()
                : []
        );

    public void Write(string name, string text) =>
        InSave(() =>
        {
            HoldLock();
            SetAsideUnlessFile(name);
            MakeFolderFor(name);
            Growing(() =>
            {
                using var file = File.Create(PathOf(name));
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            });
        });

    public void Move(string from, string to) =>
        InSave(() =>
        {
            HoldLock();
            SetAsideUnlessFile(to);
            if (Directory.Exists(PathOf(from)))
                Directory.Move(PathOf(from), PathOf(to));
            else
                File.Move(PathOf(from), PathOf(to), overwrite: true);
        });

    public void Append(string name, string text) =>
        InSave(() =>
        {
            var path = PathOf(name);
            HoldLock();
            SetAsideUnlessFile(name);
            MakeFolderFor(name);
            Growing(() => File.AppendAllText(path, text));
        });

    public void Dispose()
    {
        lock (_holding)
            _lock?.Dispose();
    }

    private string PathOf(string name) => Path.Combine(_path, name);

    private FileStream TakeLock()
    {
        // On a pipe in its place, the lock's open would hold the game before its window opened, at every launch.
        SetAsideUnlessFile(Lock);
        return new FileStream(PathOf(Lock), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    // The lock goes with its file when the file or the whole folder is removed while the game runs, and a second game
    // would then open the save beside this one: it is taken again before anything is written. Once another lock
    // stands in its place, another game has had the save since, and what it wrote is newer than this game knows. A
    // folder that was read-only at the start is played from without one, as ever.
    private void HoldLock()
    {
        lock (_holding)
        {
            if (_lost is not null)
                throw new IOException(_lost);
            if (_lock is null || FileIdentity.IsAt(_lock.SafeFileHandle, PathOf(Lock)))
                return;
            if (Path.Exists(PathOf(Lock)))
                throw new IOException(_lost = Lost);

            FileStream taken;
            try
            {
                Directory.CreateDirectory(_path);
                taken = TakeLock();
            }
            catch (IOException exception) when (File.Exists(PathOf(Lock)))
            {
                throw new IOException(_lost = Lost, exception);
            }
            _lock.Dispose();
            _lock = taken;
        }
    }

    private string AsidePath(string name) => PathOf(((ISaveFolder)this).AsideName(name));

    private void InSave(Action operation) =>
        InSave(() =>
        {
            operation();
            return 0;
        });

    // The system names a file by its whole path, which holds the player's home folder and often their name, and the
    // message goes to the log and on screen; the file's name within the save says as much.
    private T InSave<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException exception) when (WithinSave(exception.Message) is { } message)
        {
            throw new UnauthorizedAccessException(message, exception);
        }
        catch (IOException exception) when (WithinSave(exception.Message) is { } message)
        {
            throw new IOException(message, exception);
        }
    }

    /// <summary>The message with the save folder's own path taken off the names in it, or null if it names none.</summary>
    private string? WithinSave(string message)
    {
        var folders = new[] { Path.GetFullPath(_path), _path }
            .Select(Path.TrimEndingDirectorySeparator)
            .Where(folder => folder.Length > 0);
        var within = folders.Aggregate(
            message,
            (text, folder) => text.Replace(folder + Path.DirectorySeparatorChar, "")
        );
        return within == message ? null : within;
    }

    // A file that would grow past the longest the system lets the game write (ulimit -f) fails with an argument
    // exception, where everything that writes the save is ready for the I/O exception of a full disk.
    private static void Growing(Action write)
    {
        try
        {
            write();
        }
        catch (ArgumentOutOfRangeException exception)
        {
            throw new IOException("It would grow past the longest file the system lets the game write.", exception);
        }
    }

    // A file where the folder of a file goes would refuse everything in it, this run and every run after: it is set
    // aside.
    private void MakeFolderFor(string name)
    {
        if (Path.GetDirectoryName(name) is { Length: > 0 } folder && File.Exists(PathOf(folder)))
            File.Move(PathOf(folder), AsidePath(folder));
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
    }

    // A folder where a file goes would refuse it, and a pipe would hold the game until something reads it, this run
    // and every run after: either is set aside. So is a link, even to nothing, which would be written through to
    // wherever it points, outside the save.
    private void SetAsideUnlessFile(string name)
    {
        var path = PathOf(name);
        if (new FileInfo(path).LinkTarget is not null)
            File.Move(path, AsidePath(name));
        else if (Directory.Exists(path))
            Directory.Move(path, AsidePath(name));
        else if (File.Exists(path) && FileKind.IsSpecial(path))
            File.Move(path, AsidePath(name));
    }

    // Where a file stands in place of one of the folders, the system says only that a part of the path isn't there.
    private static string WhyNot(string path, Exception exception)
    {
        for (var folder = Path.GetFullPath(path); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return $"\"{folder}\" is a file, not a folder.";
        }
        return exception.Message;
    }
}
