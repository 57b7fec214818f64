using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class SaveLockTests
{
    [Fact]
    public void The_sandbox_and_a_game_start_on_the_same_data_folder_whichever_comes_first()
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        var game = new LaunchOptions(Profile.Saga, data, null, IsDevelopment: false);
        var sandbox = game with { IsSandbox = true };

        using (DesktopGame.OpenSave(game))
        using (DesktopGame.OpenSave(sandbox)) { }
        using (DesktopGame.OpenSave(sandbox))
        using (DesktopGame.OpenSave(game))
            Assert.Contains("already running", Assert.Throws<HostException>(() => DesktopGame.OpenSave(game)).Message);
        Directory.Delete(data, recursive: true);
    }
}
