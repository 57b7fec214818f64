/*
 * Checks who may hold a save folder on disk, and what happens to the holder when the lock file
 * vanishes under it. The first test goes through DesktopGame.OpenSave, the others run whole games
 * over a DiskSaveFolder made by OnDisk. A game that lost its lock takes it back at its next save,
 * unless another game has opened the save in between; then it must write nothing and tell the
 * player.
 */
using Newtonsoft.Json.Linq;
using Tintrove.Content;
using Tintrove.Desktop;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class SaveLockTests
{
    private const string Level = "CurrentLevel";

    [Fact]
    public void The_sandbox_and_a_game_start_on_the_same_data_folder_whichever_comes_first()
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        var game = new LaunchOptions(Profile.Saga, data, null, IsDevelopment: false);
        var sandbox = game with { IsSandbox = true };

        // Each order is tried with both saves open at once. In the second, one more plain game is
        // refused while the first is still held.
        using (DesktopGame.OpenSave(game))
        using (DesktopGame.OpenSave(sandbox)) { }
        using (DesktopGame.OpenSave(sandbox))
        using (DesktopGame.OpenSave(game))
            Assert.Contains("already running", Assert.Throws<HostException>(() => DesktopGame.OpenSave(game)).Message);
        Directory.Delete(data, recursive: true);
    }

    // A player who empties the save folder, or removes its lock alone, while the game runs.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_whose_lock_was_removed_takes_it_again_as_it_saves_so_a_second_game_is_still_refused(
        bool withItsFolder
    )
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using (var game = OnDisk(path))
        {
            game.Preferences.SaveNow();
            if (withItsFolder)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(Path.Combine(path, "lock"));

            // Winning a level gives the save something new to write, and it is that write which
            // must bring back the lock, and the folder too if it went.
            game.PressPlay();
            game.Win();
            Assert.True(game.Preferences.SaveNow());

            // The folder is opened directly here, so the refusal arrives as an IOException and not
            // as the HostException that OpenSave throws.
            Assert.Contains("already running", Assert.Throws<IOException>(() => new DiskSaveFolder(path)).Message);
        }
        Directory.Delete(path, recursive: true);
    }

    // Once the lock was removed, a second game could open the save before the first wrote again; whether it still
    // runs or has closed, what it saved is newer than the first game knows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_whose_save_a_second_game_opened_since_writes_nothing_over_it_and_says_so_at_home(
        bool isSecondOpen
    )
    {
        var path = Directory.CreateTempSubdirectory().FullName;
        using var first = OnDisk(path);
        first.Preferences.SaveNow();
        File.Delete(Path.Combine(path, "lock"));
        // The first event tells this thread that the second game has saved and been read; the
        // other keeps that game undisposed until this thread lets it go.
        using var quit = new ManualResetEventSlim();
        using var closing = new ManualResetEventSlim();
        var (secondLevel, failure) = (0, (Exception?)null);
        // A game keeps to the thread it started on.
        var second = new Thread(() =>
        {
            try
            {
                using var game = OnDisk(path);
                game.Click("SettingsButton");
                game.Click("SoundButton");
                game.Runtime.Quit();
                secondLevel = game.Preferences.GetInt(Level);
                quit.Set();
                closing.Wait();
            }
            catch (Exception exception)
            {
                // An exception that escaped the thread would end the test process, so it is kept
                // for the assert after the join. The event is set here too, or the main thread
                // would wait for ever.
                failure = exception;
                quit.Set();
            }
        });
        second.Start();
        quit.Wait();
        // In this case the second game is disposed before the first plays on. Otherwise it stays
        // waiting on the event through all the first game's saves.
        if (!isSecondOpen)
        {
            closing.Set();
            second.Join();
        }

        first.PressPlay();
        first.WinAndGoOn();
        first.PassStartScreens();
        first.QuitLevel();
        first.WaitFor(Views.GameMenu);
        Assert.False(first.Preferences.SaveNow());
        Assert.Equal(SaveNotice.TakenOverText, first.Read("GameFloaterView"));

        closing.Set();
        second.Join();
        Assert.Null(failure);
        Assert.Contains(first.TakeErrors(), error => error.Contains("Another game has opened the save since"));
        var saved = JObject.Parse(File.ReadAllText(Path.Combine(path, Preferences.FileName)));
        // The second game quit at level 3 and the file still says 3, while the first game has won
        // a level and stands at 4 in memory alone. A 4 in the file would mean it had been
        // overwritten.
        Assert.Equal((3, 3, 4), (secondLevel, (int)saved[Level]!, first.Preferences.GetInt(Level)));
        // The game must let go of the folder before it is deleted; the using declaration disposes
        // it only at the end of the method.
        first.Dispose();
        Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// The folder the game would have used is ignored in favour of a real one on disk, where locks
    /// and files can be tampered with.
    /// </summary>
    private static TestGame OnDisk(string path) =>
        new(TestHome.Options() with { SaveFolderOver = _ => new DiskSaveFolder(path) });
}
