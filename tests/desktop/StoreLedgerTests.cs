/*
 * Damages the store's books in a memory folder and checks that reading falls back on the copy kept
 * from the save before. The second test also breaks off the next save partway, to show that no
 * step of it loses what that copy held.
 */
using Tintrove.Desktop;

namespace Tintrove.Tests;

public sealed class StoreLedgerTests
{
    [Fact]
    public void Books_cut_off_after_a_whole_value_are_refused_and_the_copy_before_them_read()
    {
        var folder = new MemorySaveFolder();
        var warnings = new List<string>();
        var ledger = new StoreLedger(folder) { Owned = ["remove_ads"] };
        ledger.Save();
        ledger.Owned.Add("coins_500");
        // The second save leaves the first one's books as the copy, so falling back gives
        // remove_ads without coins_500.
        ledger.Save();
        var whole = folder.Read(StoreLedger.FileName);
        // Cut off just after the first list: a lenient reader would close the object and call it sound.
        folder.Write(StoreLedger.FileName, whole[..(whole.IndexOf(']') + 1)]);

        var read = StoreLedger.Read(folder, warnings.Add);

        Assert.Equal(["remove_ads"], read.Owned);
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Books_saved_over_damaged_ones_and_cut_off_at_any_step_keep_what_the_copy_held(int stepsDone)
    {
        var folder = new MemorySaveFolder();
        var ledger = new StoreLedger(folder) { Owned = ["remove_ads"] };
        ledger.Save();
        // Saving twice puts remove_ads in the copy as well, before the main file is damaged.
        ledger.Save();
        folder.Write(StoreLedger.FileName, """{"Owned": [""");

        var read = StoreLedger.Read(new FailingFolder(folder) { StepsLeft = stepsDone }, _ => { });
        read.Owned.Add("battle_pass");
        // The save needs three steps: allowed one or two it throws, allowed three it completes.
        // The damaged file has been set aside once two are done.
        if (stepsDone < 3)
            Assert.Throws<IOException>(read.Save);
        else
            read.Save();

        Assert.Contains("remove_ads", StoreLedger.Read(folder, _ => { }).Owned);
        Assert.Equal(stepsDone > 1, folder.Exists($"{StoreLedger.FileName}.damaged-1"));
    }
}
