/*
 * Checks that Preferences brings back what was saved, whatever befalls the files or the writes in
 * between. Most tests share one folder in memory: Open reads it afresh like a new launch, Save
 * writes a state, and the log gathers what is reported. Wrapped folders make writes fail at a
 * chosen moment. Pipes, links and other things that only a file system has need a DiskSaveFolder
 * on a temporary directory, which must be disposed of before the same path is opened again,
 * because it holds a lock.
 */
namespace Tintrove.Tests;

public sealed class PreferencesTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the folder and the log start
    /// empty.
    /// </summary>
    private readonly MemorySaveFolder _disk = new();
    private readonly List<LogEntry> _log = [];

    [Fact]
    public void Values_come_back_with_their_types()
    {
        var saved = Open();
        saved.SetInt("int", int.MinValue);
        saved.SetFloat("float", 2);
        // Json.NET by default turns text that looks like a date into a date, which could change
        // how it is written. The string has to come back to the letter, with its offset.
        saved.SetString("date", "2026-01-02T03:04:05+02:00");
        saved.SaveInBackground();
        // The next Open reads the folder at once, so the background write has to be finished when
        // Dispose returns.
        saved.Dispose();

        var read = Open();

        Assert.Equal(int.MinValue, read.GetInt("int"));
        Assert.Equal(2, read.GetFloat("float"));
        Assert.Equal("2026-01-02T03:04:05+02:00", read.GetString("date"));
        // A value of another type gives the caller's fallback.
        Assert.Equal(7, read.GetInt("date", 7));
    }

    [Fact]
    public void A_whole_number_written_with_a_point_reads_as_a_whole_number()
    {
        _disk.Write(Preferences.FileName, """{ "coins": 5000.0, "lives": 5e0, "volume": 0.5, "far": 1e12 }""");

        var read = Open();

        Assert.Equal((5000, 5, 0.5f), (read.GetInt("coins"), read.GetInt("lives"), read.GetFloat("volume")));
        // 1e12 is a whole number but beyond int.MaxValue, so the fallback is used and the log
        // names the key.
        Assert.Equal(7, read.GetInt("far", 7));
        Assert.Contains("\"far\"", Assert.Single(_log).Message);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_save_cut_off_at_any_step_reads_back_whole(int stepsDone, int expected)
    {
        Save(Open(), 1);
        Save(Open(), 2);

        // The folder allows the given number of steps before it fails. State 2 must come back
        // after 0, 1 or 2 of them and state 3 after the third. The log of this writer is thrown
        // away, so _log holds only what reading reports.
        Save(new Preferences(new FailingFolder(_disk) { StepsLeft = stepsDone }, _ => { }), 3);

        var read = Open();
        Assert.Equal((expected, expected), (read.GetInt("coins"), read.GetInt("level")));
        // A save broken off halfway is no damage, so neither a recovery nor a log entry may tell
        // of it.
        Assert.Equal(SaveRecovery.None, read.Recovery);
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2, \"lev")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Save(Open(), 1);
        // The second save turns the first into the copy, which is why 1 and not 2 comes back after
        // the damage.
        Save(Open(), 2);
        _disk.Write(Preferences.FileName, damage);

        var read = Open();
        Assert.Equal(1, read.GetInt("coins"));
        Save(read, 5);

        Assert.Equal(LogLevel.Error, Assert.Single(_log).Level);
        Assert.Equal(SaveRecovery.CopyUsed, read.Recovery);
        Assert.Equal(damage, _disk.Read("preferences.json.damaged-1"));
        // Shows that the save made after the recovery is itself readable.
        Assert.Equal(5, Open().GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again()
    {
        var folder = new FailingFolder(_disk);
        var preferences = new Preferences(folder, _log.Add);
        Save(preferences, 4);
        // Fails like the save before it, yet the log must still hold a single entry.
        preferences.SaveNow();
        Assert.Contains("disk is full", Assert.Single(_log).Message);

        folder.StepsLeft = int.MaxValue;
        // Nothing new is set here, so 4 reaches the disk only if the failed write is tried again,
        // in these calls or in Dispose.
        for (var frame = 0; frame < 60; frame++)
            preferences.SaveInBackground();
        preferences.Dispose();

        Assert.Equal(4, Open().GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_that_a_later_one_has_made_good_is_not_told()
    {
        var folder = new HeldFolder(_disk);
        var preferences = new Preferences(folder, _log.Add);
        preferences.SetInt("coins", 1);
        preferences.SaveInBackground();
        // The first write must be under way before the second value is set, or both could go out
        // in one write. The time limit makes the test fail where it would otherwise hang.
        Assert.True(folder.Entered.Wait(TimeSpan.FromSeconds(30)), "The first write never began.");
        preferences.SetInt("coins", 2);
        preferences.SaveInBackground();
        folder.Released.Set();

        // The first write has failed or is about to, but the newer one holds all its values. So
        // SaveNow succeeds, and the failure must leave no trace in the log or in IsFailing.
        Assert.True(preferences.SaveNow());

        Assert.Empty(_log);
        Assert.False(preferences.IsFailing);
        preferences.Dispose();
        Assert.Equal(2, Open().GetInt("coins"));
    }

    [Fact]
    public void A_second_game_on_the_same_save_is_refused()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (new DiskSaveFolder(path))
            Assert.Contains("already running", Assert.Throws<IOException>(() => new DiskSaveFolder(path)).Message);

        // Opening the path once more shows that disposing of the first folder freed the lock.
        new DiskSaveFolder(path).Dispose();
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_pipe_or_a_folder_in_place_of_the_lock_is_set_aside_and_the_save_still_locked(bool isPipe)
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        if (isPipe)
            Pipe.Make(Path.Combine(path, "lock"));
        else
            Directory.CreateDirectory(Path.Combine(path, "lock"));

        // On the pipe itself, the open would wait for a writer for ever.
        using (await Task.Run(() => new DiskSaveFolder(path)).WaitAsync(TimeSpan.FromSeconds(30)))
            Assert.Contains("already running", Assert.Throws<IOException>(() => new DiskSaveFolder(path)).Message);

        // What stood in the way is renamed, not deleted. The refusal above shows that a working
        // lock has taken its place.
        Assert.True(Path.Exists(Path.Combine(path, "lock.damaged-1")));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_pipe_or_a_folder_in_place_of_the_save_is_set_aside_like_a_damaged_file_and_never_waited_on(
        bool isPipe
    )
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (var first = new Preferences(new DiskSaveFolder(path), _log.Add))
            Save(first, 3);
        // Moving the only save to the copy's name leaves a good state of 3 to fall back on and
        // frees the save's own name for the pipe or the folder.
        File.Move(Path.Combine(path, Preferences.FileName), Path.Combine(path, $"{Preferences.FileName}.bak"));
        if (isPipe)
            Pipe.Make(Path.Combine(path, Preferences.FileName));
        else
            Directory.CreateDirectory(Path.Combine(path, Preferences.FileName));

        // On the pipe itself, the open would wait for a writer for ever.
        var opening = Task.Run(() => new Preferences(new DiskSaveFolder(path), _log.Add));
        using (var read = await opening.WaitAsync(TimeSpan.FromSeconds(30)))
        {
            Assert.Equal(3, read.GetInt("coins"));
            Save(read, 4);
        }

        Assert.Contains("is not a regular file", Assert.Single(_log).Message);
        Assert.True(Path.Exists(Path.Combine(path, $"{Preferences.FileName}.damaged-1")));
        // Opens once more to show that 4 went into a regular file under the save's name.
        using (var again = new Preferences(new DiskSaveFolder(path), _log.Add))
            Assert.Equal(4, again.GetInt("coins"));
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void A_save_grown_past_all_memory_is_set_aside_like_a_damaged_file()
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (var first = new Preferences(new DiskSaveFolder(path), _log.Add))
            Save(first, 3);
        File.Move(Path.Combine(path, Preferences.FileName), Path.Combine(path, $"{Preferences.FileName}.bak"));
        // Sparse: it takes no room on the disk.
        using (var huge = File.Create(Path.Combine(path, Preferences.FileName)))
            huge.SetLength(3L << 30);

        using (var read = new Preferences(new DiskSaveFolder(path), _log.Add))
        {
            Assert.Equal(3, read.GetInt("coins"));
            Save(read, 4);
        }

        // 3L << 30 is 3 times 1,073,741,824, the 3221225472 bytes named in the log. The L matters,
        // as the shift would overflow an int.
        Assert.Contains("3221225472 bytes long", Assert.Single(_log).Message);
        Assert.True(File.Exists(Path.Combine(path, $"{Preferences.FileName}.damaged-1")));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(".bak")]
    [InlineData(".tmp")]
    public void A_folder_in_place_of_the_last_good_copy_or_the_draft_is_set_aside_and_the_save_goes_on(string file)
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (var first = new Preferences(new DiskSaveFolder(path), _log.Add))
            Save(first, 3);
        Directory.CreateDirectory(Path.Combine(path, $"{Preferences.FileName}{file}"));

        using (var read = new Preferences(new DiskSaveFolder(path), _log.Add))
            Save(read, 4);

        // The save itself is sound, so moving a bad copy or draft out of its way is not reported.
        Assert.Empty(_log);
        Assert.True(Directory.Exists(Path.Combine(path, $"{Preferences.FileName}{file}.damaged-1")));
        using (var again = new Preferences(new DiskSaveFolder(path), _log.Add))
            Assert.Equal(4, again.GetInt("coins"));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_in_place_of_the_draft_is_set_aside_and_nothing_outside_the_save_is_written(bool pointsAtAFile)
    {
        // The temporary file is created by the call. Deleting it gives a link that points at
        // nothing, through which a write would create the file.
        var (path, outside) = (Directory.CreateTempSubdirectory().FullName, Path.GetTempFileName());
        if (!pointsAtAFile)
            File.Delete(outside);
        else
            File.WriteAllText(outside, "another program's file");
        using (var first = new Preferences(new DiskSaveFolder(path), _log.Add))
            Save(first, 3);
        File.CreateSymbolicLink(Path.Combine(path, $"{Preferences.FileName}.tmp"), outside);

        using (var read = new Preferences(new DiskSaveFolder(path), _log.Add))
            Save(read, 4);

        Assert.Empty(_log);
        // The outside file must keep its text or, for the link to nothing, must still not exist,
        // which is the null here.
        Assert.Equal(
            pointsAtAFile ? "another program's file" : null,
            File.Exists(outside) ? File.ReadAllText(outside) : null
        );
        // The link itself was moved, with its target unchanged.
        Assert.Equal(outside, new FileInfo(Path.Combine(path, $"{Preferences.FileName}.tmp.damaged-1")).LinkTarget);
        using (var again = new Preferences(new DiskSaveFolder(path), _log.Add))
            Assert.Equal(4, again.GetInt("coins"));
        File.Delete(outside);
        Directory.Delete(path, recursive: true);
    }

    private Preferences Open() => new(_disk, _log.Add);

    /// <summary>Holds its first write until released, and then fails it, as a disk that fills and is freed again.</summary>
    private sealed class HeldFolder(ISaveFolder disk) : ISaveFolder
    {
        private int _writes;

        /// <summary>
        /// Entered tells the test that the first write has begun; setting Released lets that write
        /// go on to its failure.
        /// </summary>
        public ManualResetEventSlim Entered { get; } = new();
        public ManualResetEventSlim Released { get; } = new();

        public bool Exists(string name) => disk.Exists(name);

        public string Read(string name) => disk.Read(name);

        public IEnumerable<string> Files(string folder) => disk.Files(folder);

        public void Write(string name, string text)
        {
            // Counted with Interlocked because writes may come from a background thread as well as
            // from the caller. The first call gets 1 and is held, and later ones go straight to
            // the disk.
            if (Interlocked.Increment(ref _writes) > 1)
            {
                disk.Write(name, text);
                return;
            }
            Entered.Set();
            Released.Wait();
            throw new IOException("The disk is full.");
        }

        public void Move(string from, string to) => disk.Move(from, to);

        /// <summary>
        /// Leaves the wrapped folder open, since the test reads it again after disposing of the
        /// Preferences.
        /// </summary>
        public void Dispose() { }
    }

    /// <summary>
    /// Puts the same number under two keys, so that a mixture of two saves would show as a
    /// difference between them.
    /// </summary>
    private static void Save(Preferences preferences, int state)
    {
        preferences.SetInt("coins", state);
        preferences.SetInt("level", state);
        preferences.SaveNow();
    }
}
