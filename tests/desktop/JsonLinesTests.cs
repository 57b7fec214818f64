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
        Assert.Equal(
            ["before", "after", "later"],
            records.Where(IsWhole).Select(line => (string)JObject.Parse(line)["name"]!)
        );
        Assert.Single(records, line => !IsWhole(line));
    }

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
