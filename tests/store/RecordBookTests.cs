/*
 * Checks how a purchase record book treats unreadable, invalid and repeated records, and how
 * prices are shortened for display. Each test opens a TestGame first, then has Book store a text
 * in a DBString and build the book on it, with Record supplying the JSON of single records where
 * needed.
 */
namespace Tintrove.Tests;

public sealed class RecordBookTests
{
    private static IAPRecordBook Book(string saved)
    {
        var text = new DBString("BookUnderTest", "", DBCollection.IAPRecords);
        text.SetValue(saved);
        return new IAPRecordBook(text);
    }

    private static string Record(string status, string transaction = "t1", string payload = "p") =>
        $$"""{"TransactionID":"{{transaction}}","SkuId":"coins_500","Status":"{{status}}","Time":"","Payload":"{{payload}}"}""";

    [Theory]
    [InlineData("", 0)]
    [InlineData("{\"Records\":[", 0)]
    [InlineData("not json", 0)]
    public void A_saved_text_that_cannot_be_read_is_an_empty_book_that_the_next_save_replaces(string saved, int count)
    {
        using var game = new TestGame();
        var book = Book(saved);

        Assert.Equal(count, book.GetRecords(["coins_500"]).Count);
        book.Save();
        Assert.Equal("""{"Records":[]}""", book.InAppRecords.Value);
    }

    [Fact]
    public void Only_a_valid_record_that_was_never_settled_is_pending_and_invalid_ones_leave_the_book()
    {
        using var game = new TestGame();
        // The five records differ in one field each: t1 is sound, t2 has a blank status, t3
        // another status, the fourth no transaction id and t5 no payload. The last two drop out of
        // both lists.
        var book = Book(
            $$"""{"Records":[{{Record("IAPCallbackReceived")}},{{Record("", "t2")}},{{Record("Other", "t3")}},{{Record("IAPCallbackReceived", "")}},{{Record("IAPCallbackReceived", "t5", "")}}]}"""
        );

        Assert.Equal(["t1"], book.GetPendingRecords().Select(record => record.TransactionID));
        Assert.Equal(["t1", "t2", "t3"], book.GetRecords(["coins_500"]).Select(record => record.TransactionID));
    }

    [Fact]
    public void A_record_object_is_kept_once_and_a_receipt_that_is_not_json_gives_no_payload()
    {
        using var game = new TestGame();
        var book = Book("");
        var product = new Product(new("coins_500", ProductType.Consumable), new("$1.99", "", "USD", 1.99m))
        {
            TransactionID = "t1",
            Receipt = "not json",
        };
        var record = new IAPRecord(product);

        book.AddRecord(record);
        book.AddRecord(record);
        // This is a new object with the same transaction id, t1, so it counts as a second record:
        // objects are compared, not ids.
        book.AddRecord(new IAPRecord(product));

        Assert.Equal(2, book.GetRecords(["coins_500"]).Count);
        Assert.False(record.IsValid);
        // ShortPrice drops only zero cents, while GetLocalizePrice joins the currency code to the
        // decimal amount and passes over the "$4.50" text.
        Assert.Equal(
            ("$4", "$4.50", "USD 4.5"),
            (
                TransactionRecord.ShortPrice("$4.00"),
                TransactionRecord.ShortPrice("$4.50"),
                IAPStore.GetLocalizePrice(new Product(product.Definition, new("$4.50", "", "USD", 4.5m)))
            )
        );
        Assert.Equal("$ 0.00", IAPStore.GetLocalizePrice(null));
    }
}
