/*
 * Builds one fixed table when the type is first used, keyed by product id; a single helper derives
 * each entry's price text and its number from the same decimal, so the two agree.
 */
namespace Tintrove.Desktop;

/// <summary>The simulated store's price list: every product it knows, with its price text.</summary>
public static class StoreCatalogue
{
    private const string Currency = "USD";

    /// <summary>
    /// Indexer entries let a repeated id replace the earlier one without an error, and ids match by
    /// exact case.
    /// </summary>
    public static IReadOnlyDictionary<string, ProductMetadata> Prices { get; } =
        new Dictionary<string, ProductMetadata>
        {
            ["coins_500"] = Price("500 Coins", 1.99m),
            ["coins_1200"] = Price("1200 Coins", 3.99m),
            ["coins_2800"] = Price("2800 Coins", 7.99m),
            ["coins_6500"] = Price("6500 Coins", 14.99m),
            ["coins_15000"] = Price("15000 Coins", 29.99m),
            ["remove_ads"] = Price("No Ads", 3.99m),
            ["starter_bundle"] = Price("Starter Bundle", 1.99m),
            ["picnic_bundle"] = Price("Picnic Bundle", 4.99m),
            ["garden_bundle"] = Price("Garden Bundle", 9.99m),
            ["park_bundle"] = Price("Park Bundle", 19.99m),
            ["booster_bundle"] = Price("Booster Bundle", 2.99m),
            ["mega_bundle"] = Price("Mega Bundle", 12.99m),
            ["rescue_bundle"] = Price("Rescue Bundle", 2.99m),
            ["big_rescue_bundle"] = Price("Big Rescue Bundle", 5.99m),
            ["battle_pass"] = Price("Golden Pass", 9.00m),
        };

    /// <summary>
    /// The invariant culture keeps a point as separator in any locale, with two decimals: 9.00m
    /// gives "$9.00". The dollar sign is written here, apart from Currency, so both must change
    /// together.
    /// </summary>
    private static ProductMetadata Price(string title, decimal price) =>
        new($"${price.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)}", title, Currency, price);
}
