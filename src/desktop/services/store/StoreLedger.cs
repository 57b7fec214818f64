using Newtonsoft.Json;

namespace Tintrove.Desktop;

/// <summary>
/// The simulated store's own books, in store.json beside the preferences: what the player owns for good, and the
/// transactions that the game has not finished yet. A crash at any step leaves the old books or the new.
/// </summary>
public sealed class StoreLedger(ISaveFolder folder)
{
    public const string FileName = "store.json";
    private const string Previous = FileName + ".bak";
    private const string Draft = FileName + ".tmp";

    public List<string> Owned { get; set; } = [];
    public List<LedgerTransaction> Unfinished { get; set; } = [];

    // Books that could not be read, which the next save sets aside rather than keeps as the copy before it.
    private bool _isDamaged;

    public static StoreLedger Read(ISaveFolder folder, Action<string> warn)
    {
        var isDamaged = false;
        List<(string Name, string Reason)> failures = [];
        foreach (var name in new[] { FileName, Previous })
        {
            if (!folder.Exists(name))
                continue;
            try
            {
                var ledger = new StoreLedger(folder) { _isDamaged = isDamaged };
                using (var reader = StrictJson.ParseObject(folder.Read(name)).CreateReader())
                    JsonSerializer.CreateDefault().Populate(reader, ledger);
                if (!ledger.IsWhole)
                    throw new JsonSerializationException("A list or an entry is null.");
                Tell(failures, $"so it keeps the books of {name}", warn);
                return ledger;
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                failures.Add((name, exception.Message));
                isDamaged |= name == FileName;
            }
        }
        // What the player owned and what was bought but not yet granted are gone with them.
        Tell(failures, "so its books start empty", warn);
        return new StoreLedger(folder) { _isDamaged = isDamaged };
    }

    /// <summary>The last failure also says what came of them all.</summary>
    private static void Tell(List<(string Name, string Reason)> failures, string outcome, Action<string> warn)
    {
        foreach (var (index, (name, reason)) in failures.Index())
        {
            var then = index == failures.Count - 1 ? $", {outcome}" : "";
            warn($"The simulated store can't read {name}{then}: {reason}");
        }
    }

    // Null is damage like a cut: the store would stumble on it at every start. So is a transaction with no id, which
    // no record of its grant can name, so it would be paid again at every delivery.
    private bool IsWhole =>
        Owned is not null
        && Unfinished is not null
        && Owned.All(id => id is not null)
        && Unfinished.All(entry => entry is { TransactionId.Length: > 0, ProductId: not null, Receipt: not null });

    public void Save()
    {
        folder.Write(Draft, JsonConvert.SerializeObject(this, Formatting.Indented));
        if (_isDamaged)
            folder.Move(FileName, folder.AsideName(FileName));
        else if (folder.Exists(FileName))
            folder.Move(FileName, Previous);
        _isDamaged = false;
        folder.Move(Draft, FileName);
    }
}

/// <summary>A purchase that the player confirmed and the game has not yet said it granted.</summary>
public sealed record LedgerTransaction(string TransactionId, string ProductId, string Receipt);
