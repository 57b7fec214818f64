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
        Assert.Single(records, line => !IsWhole(line));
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
        folder.Append(lines.FileName, left);

        lines.Write("after", []);

        var text = folder.Read(lines.FileName);
        Assert.StartsWith(kept, text);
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
        folder.Write(JsonLines.Folder, "kept");

        lines.Write("first", []);
        lines.Write("second", []);

        var records = folder.Read(lines.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["first", "second"], records.Select(NameOf));
        Assert.Equal("kept", folder.Read($"{JsonLines.Folder}.damaged-1"));
        Directory.Delete(path, recursive: true);
    }

    private static string NameOf(string line) => (string)JObject.Parse(line)["name"]!;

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
