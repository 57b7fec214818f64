using System.Globalization;

namespace KVKit.Store;

/// <summary>A snapshot of one product of the purchasing service, for price texts and analytics.</summary>
public sealed class TransactionRecord
{
    public const string TimeFormat = "MM/dd/yyyy HH:mm:ss";

    public TransactionRecord(Product? product)
    {
        TransactionID = product?.TransactionID ?? "";
        SkuId = product?.Definition.Id;
        StoreSpecificId = product?.Definition.Id;
        Time = Now();
        Receipt = product?.Receipt ?? "";
        HasReceipt = product?.HasReceipt ?? false;
        if (product?.Metadata is not { } metadata)
            return;

        CurrencyCode = metadata.IsoCurrencyCode;
        LocalizedPrice = metadata.LocalizedPrice;
        LocalizedStringPrice = ShortPrice(metadata.LocalizedPriceString);
        LocalizedTitle = metadata.LocalizedTitle;
    }

    public string TransactionID { get; }
    public string? SkuId { get; }
    public string? StoreSpecificId { get; }
    public string Time { get; }
    public string Receipt { get; }
    public string? CurrencyCode { get; }
    public decimal LocalizedPrice { get; }
    public string LocalizedStringPrice { get; } = "";
    public string? LocalizedTitle { get; }
    public bool HasReceipt { get; }

    /// <summary>Device time, written the same way everywhere.</summary>
    public static string Now() =>
        Tintrove.Engine.Time.LocalNow.DateTime.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// The store's price text, or its currency code and amount where that text is empty or has a sign that the label
    /// would show as "?": "₹ 99" is "INR 99". None when the store gave neither.
    /// </summary>
    public string? ShownPrice(Func<string, bool> canDraw)
    {
        if (!string.IsNullOrWhiteSpace(LocalizedStringPrice) && canDraw(LocalizedStringPrice))
            return LocalizedStringPrice;
        if (string.IsNullOrWhiteSpace(CurrencyCode))
            return string.IsNullOrWhiteSpace(LocalizedStringPrice) ? null : LocalizedStringPrice;
        return ShortPrice($"{CurrencyCode} {LocalizedPrice.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>A whole price reads better without its cents: "$4.00" is "$4".</summary>
    public static string ShortPrice(string price) =>
        price.EndsWith(".00", StringComparison.Ordinal) ? price[..^3] : price;
}
