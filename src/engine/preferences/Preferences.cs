namespace Tintrove.Engine;

/// <summary>Integers, floats and texts by key. All changes of a frame reach the disk together, after it.</summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    private const int FramesBetweenRetries = 60;

    private readonly ISaveFolder _folder;
    private readonly Action<LogEntry> _log;
    private readonly PreferencesFile _file;
    private readonly Dictionary<string, object> _values;
    private Task _writing = Task.CompletedTask;
    private bool _isChanged;
    private bool _isFailing;
    private bool _isCleared;
    private int _framesUntilRetry;

    // Shared with the writer, which always takes the newest state.
    private Dictionary<string, object>? _unwritten;
    private Exception? _failure;

    public Preferences(ISaveFolder folder, Action<LogEntry> log)
    {
        (_folder, _log) = (folder, log);
        _file = new PreferencesFile(folder, log);
        _values = _file.Read();
    }

    public static Preferences Current => Runtime.Current.Preferences;

    /// <summary>Whether the save, or its copy too, was set aside as damaged when it was opened.</summary>
    public SaveRecovery Recovery => _file.Recovery;

    /// <summary>Whether another game has had the save since this one opened it: no write will succeed again.</summary>
    public bool IsTakenOver => _folder.IsTakenOver;

    /// <summary>Whether the last write failed, and none has succeeded since.</summary>
    public bool IsFailing => Volatile.Read(ref _isFailing);

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        _values.GetValueOrDefault(key) is int whole ? whole : Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _isChanged |= _values.Remove(key);

    /// <summary>
    /// Forgets every value, and the copy of the last good save, on the disk at once. Nothing is written after it, so
    /// what the rest of this run changes is lost and the next start is a first one.
    /// </summary>
    public void Clear()
    {
        _values.Clear();
        _isChanged = true;
        SaveNow();
        // The second write replaces the copy that the first one kept.
        _isChanged = true;
        SaveNow();
        _isCleared = true;
    }

    /// <summary>Hands this frame's changes to the writer thread.</summary>
    public void SaveInBackground()
    {
        NoteFailure();
        if (_isCleared || !_isChanged || --_framesUntilRetry > 0)
            return;

        _isChanged = false;
        if (Interlocked.Exchange(ref _unwritten, new Dictionary<string, object>(_values)) is null)
            _writing = _writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Returns when everything is on the disk, or the failure is logged, and says which.</summary>
    public bool SaveNow()
    {
        _writing.Wait();
        NoteFailure();
        if (_isCleared || !_isChanged)
            return !_isCleared;

        _isChanged = false;
        _unwritten = _values;
        WriteNewest();
        NoteFailure();
        return !_isChanged;
    }

    public void Dispose()
    {
        _writing.Wait();
        _folder.Dispose();
    }

    private T Get<T>(string key, T fallback)
    {
        if (!_values.TryGetValue(key, out var value))
            return fallback;
        if (value is T typed)
            return typed;

        _log(new LogEntry(LogLevel.Warning, $"The saved \"{key}\" is no {typeof(T).Name}, and is read as absent."));
        return fallback;
    }

    private void Set(string key, object value)
    {
        _isChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private void WriteNewest()
    {
        try
        {
            _file.Write(Interlocked.Exchange(ref _unwritten, null)!);
            // What an earlier write failed to keep is in this newer state, now on the disk.
            Volatile.Write(ref _failure, null);
            Volatile.Write(ref _isFailing, false);
        }
        catch (Exception exception) when (PreferencesFile.IsDiskFailure(exception))
        {
            Volatile.Write(ref _failure, exception);
        }
    }

    // A disk that stays full is reported once, not at every try.
    private void NoteFailure()
    {
        if (Interlocked.Exchange(ref _failure, null) is not { } failure)
            return;

        _isChanged = true;
        _framesUntilRetry = FramesBetweenRetries;
        if (!Interlocked.Exchange(ref _isFailing, true))
            _log(new LogEntry(LogLevel.Error, $"{FileName} can't be written; trying again: {failure.Message}"));
    }
}
