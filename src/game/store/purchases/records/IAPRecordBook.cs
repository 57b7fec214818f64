using Newtonsoft.Json;

namespace KVKit.Store;

/// <summary>Every purchase the service reported, saved as one JSON text.</summary>
public sealed class IAPRecordBook(DBString inAppRecords)
{
    private IAPRecordList? _iAPRecordList;

    public DBString InAppRecords => inAppRecords;

    /// <summary>A text that can't be read is an empty book, replaced at the next save.</summary>
    public void Load()
    {
        try
        {
            _iAPRecordList = string.IsNullOrWhiteSpace(inAppRecords.Value)
                ? new()
                : StrictJson.Deserialize<IAPRecordList>(inAppRecords.Value) ?? new();
            _iAPRecordList.Records.RemoveAll(record => record is null);
        }
        catch (JsonException exception)
        {
            Logger.Warning($"[IAP] The purchase records can't be read and start afresh: {exception.Message}");
            _iAPRecordList = new();
        }
    }

    public void Save() => inAppRecords.SetValue(JsonConvert.SerializeObject(List, Formatting.None));

    public void AddRecord(IAPRecord record)
    {
        if (_iAPRecordList is null)
            Load();
        if (!List.Records.Contains(record))
            List.Records.Add(record);
        Save();
    }

    public List<IAPRecord> GetRecords(IReadOnlyCollection<string> productIds)
    {
        Load();
        return List.Records.FindAll(record => productIds.Contains(record.SkuId));
    }

    public void UpdateRecordStatus(IAPRecord record, IAPRecordStatus status)
    {
        record.UpdateStatus(status);
        Save();
    }

    public void UpdateRecordsStatus(IEnumerable<IAPRecord> records, IAPRecordStatus status)
    {
        foreach (var record in records)
            record.UpdateStatus(status);
        Save();
    }

    /// <summary>The valid records that were never settled, in book order. Invalid ones leave the book.</summary>
    public List<IAPRecord> GetPendingRecords()
    {
        Load();
        var pending = List.Records.FindAll(record => record.IAPRecordStatus == IAPRecordStatus.IAPCallbackReceived);
        foreach (var record in pending)
            LogSystem.Log(
                LogLevel.Info,
                $"[INFO][IAP] {record.SkuId} Incomplete purchase record isvalid:{record.IsValid}."
            );
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].IsValid)
                continue;
            List.Records.Remove(pending[i]);
            pending.RemoveAt(i);
        }
        Save();
        return pending;
    }

    /// <summary>Finds the saved record of a transaction, so that it is settled once.</summary>
    public IAPRecord? Find(string transactionId)
    {
        if (_iAPRecordList is null)
            Load();
        return List.Records.Find(record => record.TransactionID == transactionId);
    }

    private IAPRecordList List => _iAPRecordList ??= new();
}
