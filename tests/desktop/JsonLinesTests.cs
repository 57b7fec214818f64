/*
 * Checks that JsonLines keeps a file of one JSON record to a line usable when the disk is full, a
 * line was cut short, something else lies at its path or the file grows too long. Some tests write
 * through a JsonLines of their own and read the raw text back. Others start a whole game with
 * analytics on and look at its attribution records and its log. IsWhole sorts out the lines that
 * were cut, and NameOf and SequenceIds read the rest.
 */
using Newtonsoft.Json.Linq;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class JsonLinesTests
{
    [Fact]
    public void A_record_written_after_a_full_disk_stands_on_a_line_of_its_own()
    {
        using var runtime = new TestRuntime();
        var disk = new FullDisk(new MemorySaveFolder(), _ => true);
        var lines = new JsonLines(disk, runtime.Clock, "service");

        lines.Write("before", []);
        disk.IsFull = true;
        lines.Write("lost", [new("level", 3)]);
        disk.IsFull = false;
        lines.Write("after", []);
        lines.Write("later", []);

        var records = disk.Read(lines.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["before", "after", "later"], records.Where(IsWhole).Select(NameOf));
        // The lost record leaves one cut line. Had the next record been joined to it, "after"
        // would be missing from the whole ones above.
        Assert.Single(records, line => !IsWhole(line));
    }

    [Fact]
    public void A_full_disk_is_told_once_for_the_records_it_loses_and_again_with_their_count_once_they_are_kept()
    {
        FullDisk? disk = null;
        using var game = new TestGame(
            TestAnalytics.Options() with
            {
                SaveFolderOver = folder =>
                    disk = new FullDisk(folder, name => name.StartsWith("analytics/attribution")),
            }
        );
        game.Run(2);
        // The last number on file before the disk fills, from which the loss is counted below.
        var lastKept = SequenceIds(game).Last();

        disk!.IsFull = true;
        game.PressPlay();
        game.Run(1);
        disk.IsFull = false;
        // Half a minute with nothing to tell brings a heartbeat.
        game.Run(31);

        var told = game.Log.Where(entry => entry.Message.StartsWith("analytics/attribution.jsonl")).ToList();
        // Lost records use up their numbers too, so the gap gives their count: with 5 kept last
        // and 9 the first one after, 6, 7 and 8 are lost, and 9 - 5 - 1 = 3.
        var lost = SequenceIds(game).First(id => id > lastKept) - lastKept - 1;
        // With a single lost record, the one warning expected below wouldn't show that further
        // losses stay quiet.
        Assert.True(lost > 1);
        Assert.Equal(
            [
                $"analytics/attribution.jsonl can't be written, so this ka_progression_started and the records after it are not kept until it can: {FullDisk.Failure}",
                $"analytics/attribution.jsonl is written again, after losing {lost} of its records.",
            ],
            told.Select(entry => entry.Message)
        );
        Assert.All(told, entry => Assert.Equal(LogLevel.Warning, entry.Level));
    }

    [Theory]
    [InlineData(false, "{\"name\":\"cut", "{\"name\":\"cut\n")]
    [InlineData(false, "{\"name\":\"whole\"}\n", "{\"name\":\"whole\"}\n")]
    [InlineData(true, "{\"name\":\"cut", "{\"name\":\"cut\n")]
    [InlineData(true, "{\"name\":\"whole\"}\n", "{\"name\":\"whole\"}\n")]
    public void A_line_cut_short_by_an_earlier_run_is_closed_before_the_next_record(
        bool onDisk,
        string left,
        string kept
    )
    {
        using var runtime = new TestRuntime();
        var path = Directory.CreateTempSubdirectory().FullName;
        using ISaveFolder folder = onDisk ? new DiskSaveFolder(path) : new MemorySaveFolder();
        var lines = new JsonLines(folder, runtime.Clock, "service");
        // The text is left after the JsonLines is made, so a cut line has to be noticed at the
        // write and not in the constructor.
        folder.Append(lines.FileName, left);

        lines.Write("after", []);

        var text = folder.Read(lines.FileName);
        Assert.StartsWith(kept, text);
        // What follows the kept text has to parse as one record by itself, which it couldn't if it
        // had been joined to the cut one.
        Assert.Equal("after", NameOf(text[kept.Length..]));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_folder_or_a_pipe_in_place_of_the_records_is_set_aside_and_every_record_kept(bool isPipe)
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using ISaveFolder folder = new DiskSaveFolder(path);
        var fileName = $"{JsonLines.Folder}/service.jsonl";
        Directory.CreateDirectory(Path.Combine(path, JsonLines.Folder));
        if (isPipe)
            Pipe.Make(Path.Combine(path, fileName));
        else
            Directory.CreateDirectory(Path.Combine(path, fileName));

        // Into the pipe itself, a write would wait for a reader for ever.
        await Task.Run(() =>
            {
                using var runtime = new TestRuntime();
                var lines = new JsonLines(folder, runtime.Clock, "service");
                lines.Write("first", []);
                lines.Write("second", []);
            })
            .WaitAsync(TimeSpan.FromSeconds(30));

        var records = folder.Read(fileName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["first", "second"], records.Select(NameOf));
        // Path.Exists is true of a folder and of a pipe alike, while File.Exists is false for a
        // folder.
        Assert.True(Path.Exists(Path.Combine(path, $"{fileName}.damaged-1")));
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void A_file_in_place_of_the_records_folder_is_set_aside_and_every_record_kept()
    {
        using var runtime = new TestRuntime();
        var path = Directory.CreateTempSubdirectory().FullName;
        using ISaveFolder folder = new DiskSaveFolder(path);
        var lines = new JsonLines(folder, runtime.Clock, "service");
        // Writes a plain file under the very name that the records' folder needs, so the folder
        // can't be made until the file is moved.
        folder.Write(JsonLines.Folder, "kept");

        lines.Write("first", []);
        lines.Write("second", []);

        var records = folder.Read(lines.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["first", "second"], records.Select(NameOf));
        Assert.Equal("kept", folder.Read($"{JsonLines.Folder}.damaged-1"));
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void Records_that_would_take_the_file_past_its_longest_begin_it_again_and_the_ones_before_are_kept_beside_it()
    {
        const string earlier = "{\"name\":\"earlier\"}\n";
        var file = $"{JsonLines.Folder}/attribution.jsonl";
        // Each earlier line is 19 bytes long, so ten fewer than would fit leave 190 to 208 bytes
        // free. That is too little for the launch's first record, which therefore opens the new
        // file.
        var nearlyFull = string.Concat(Enumerable.Repeat(earlier, (int)(JsonLines.LongestFile / earlier.Length) - 10));
        using var game = new TestGame(
            TestAnalytics.Options().WithFiles((file, nearlyFull), (file + ".1", "{\"name\":\"oldest\"}\n"))
        );

        game.PressPlay();
        game.Run(2);

        // The full file takes the place of the "oldest" one that lay under this name, with no byte
        // changed and no new record added.
        Assert.Equal(nearlyFull, game.SaveFolder.Read(file + ".1"));
        var records = game.Recorded("attribution");
        Assert.Equal("ka_initialised", (string)records[0]["name"]!);
        Assert.Contains(records, record => (string)record["name"]! == "ka_progression_started");
        Assert.InRange(game.SaveFolder.Read(file).Length, 1, 1 << 20);
    }

    // The halves that the full disk left are no records.
    private static IEnumerable<int> SequenceIds(TestGame game) =>
        game
            .SaveFolder.Read($"{JsonLines.Folder}/attribution.jsonl")
            .Split('\n')
            .Where(IsWhole)
            .Select(line => (int)JObject.Parse(line)["sequence_id"]!);

    /// <summary>
    /// Throws on a line that is no JSON object, so lines that may be cut go through IsWhole first.
    /// A record without a name gives null.
    /// </summary>
    private static string NameOf(string line) => (string)JObject.Parse(line)["name"]!;

    /// <summary>
    /// True only for a line that parses to a JSON object. The empty piece after the last newline
    /// has to come out false as well, since SequenceIds doesn't remove it and would fail on parsing
    /// it. An exception other than a JsonException isn't caught and fails the test.
    /// </summary>
    private static bool IsWhole(string line)
    {
        try
        {
            return StrictJson.Parse(line) is JObject;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }
    }
}
