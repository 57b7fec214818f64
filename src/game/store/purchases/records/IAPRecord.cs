using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KVKit.Store;

/// <summary>Whether a saved purchase has been granted.</summary>
public enum IAPRecordStatus
{
    /// <summary>The service reported it; it is not settled yet.</summary>
    IAPCallbackReceived,
    RewardClaimed,
}

/// <summary>One purchase that the service reported, as saved in the record book.</summary>
public sealed class IAPRecord
{
    [JsonConstructor]
    public IAPRecord() { }

    public IAPRecord(Product product)
    {
        TransactionID = product.TransactionID ?? "";
        SkuId = product.Definition.Id;
        Status = nameof(IAPRecordStatus.IAPCallbackReceived);
        Time = TransactionRecord.Now();
        Payload = IAPPayload.CreatePayload(product.Receipt).Payload;
        PurchasedProduct = product;
    }

    // A saved member that reads null is an empty text, so a damaged book can't pass a record off as valid.
    public string TransactionID
    {
        get;
        set => field = value ?? "";
    } = "";

    public string SkuId
    {
        get;
        set => field = value ?? "";
    } = "";

    public string Status
    {
        get;
        set => field = value ?? "";
    } = "";

    public string Time
    {
        get;
        set => field = value ?? "";
    } = "";

    public string Payload
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The service's product; none for a record read back from the save.</summary>
    [JsonIgnore]
    public Product? PurchasedProduct { get; set; }

    [JsonIgnore]
    public bool IsValid => Payload != "" && SkuId != "" && TransactionID != "";

    [JsonIgnore]
    public IAPRecordStatus IAPRecordStatus =>
        Status == nameof(IAPRecordStatus.IAPCallbackReceived)
            ? IAPRecordStatus.IAPCallbackReceived
            : IAPRecordStatus.RewardClaimed;

    public void UpdateStatus(IAPRecordStatus status) => Status = status.ToString();
}

/// <summary>The service's proof of a purchase, taken from its receipt.</summary>
public sealed class IAPPayload
{
    public string Payload { get; set; } = "";

    /// <summary>A receipt that is not JSON gives an empty payload, and so an invalid record.</summary>
    public static IAPPayload CreatePayload(string? receipt)
    {
        try
        {
            var payload = receipt is null ? null : StrictJson.ParseObject(receipt)["Payload"];
            return new IAPPayload { Payload = payload?.Type == JTokenType.String ? (string)payload! : "" };
        }
        catch (JsonException)
        {
            return new IAPPayload();
        }
    }
}

/// <summary>The saved list of purchases.</summary>
public sealed class IAPRecordList
{
    public List<IAPRecord> Records
    {
        get;
        set => field = value ?? [];
    } = [];
}
