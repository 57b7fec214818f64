using System.Diagnostics;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class FileSizeLimitTests
{
    private const int LimitKilobytes = 64;

    [Fact]
    public async Task A_record_past_the_limit_on_file_sizes_is_told_lost_and_the_game_plays_on_and_quits_cleanly()
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        var records = Path.Combine(data, Profile.Saga.Name(), JsonLines.Folder, "attribution.jsonl");
        Directory.CreateDirectory(Path.GetDirectoryName(records)!);
        // Full to the limit already, so that the first record of the launch goes past it.
        await File.WriteAllTextAsync(records, new string(' ', LimitKilobytes * 1024 - 1) + "\n");
        using var game = Launch(data);
        try
        {
            // Until the record is told lost, or a fault is.
            string? line;
            do line = await game.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
            while (
                line is not null && !line.Contains("attribution.jsonl can't be written") && !line.StartsWith("error:")
            );
            var rest = game.StandardError.ReadToEndAsync();
            if (!game.HasExited)
                Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            await game.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
            var later = await rest;

            Assert.True(
                line?.Contains("longest file the system lets the game write") is true,
                $"The game said \"{line}\" and ended with code {game.ExitCode}."
            );
            // A signal gives the game under a second to close, which one slow frame outlasts on a busy machine.
            if (game.ExitCode != 0)
            {
                Assert.Equal(QuitDeadline.ExitCode, game.ExitCode);
                Assert.Contains(QuitDeadline.Overdue, later);
            }
            Assert.DoesNotContain("\nerror:", "\n" + later);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
        }
        Directory.Delete(data, recursive: true);
    }

    // The real game, drawn off screen. The runtime maps its code through files too, which the limit would refuse.
    private static Process Launch(string data)
    {
        var desktop = typeof(DesktopGame).Assembly.Location;
        var start = new ProcessStartInfo(
            "bash",
            ["-c", $"ulimit -f {LimitKilobytes} && exec dotnet \"$0\" --data-dir \"$1\" --size 320x180", desktop, data]
        )
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEODRIVER"] = "offscreen", ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }
}
