/*
 * Buys from the shop through a simulated store and checks the coins, the saved purchase records,
 * the analytics lines and the views that result. Broke starts with no coins, so the balance is
 * exactly what purchases have paid; AtShop opens the shop on such a game, and AtShopOver also
 * wraps the store so that a test can deliver or replay transactions. Full disks, damaged files and
 * kills come in through SaveFolderOver, which stands between the game and its save folder, and a
 * relaunch then shows what was kept. PurchaseActions, at the end, holds the shop moves and the
 * reading of records.
 */
using Newtonsoft.Json.Linq;
using Tintrove.Content;
using Tintrove.Desktop;
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// The button's text is the price, so the same path serves for clicking the card and for
    /// reading what it costs.
    /// </summary>
    private const string SmallestPack = "500 Coins/BuyButton";

    private static HeadlessOptions Broke(SimulatedStoreBehaviour store = default) =>
        TestHome.Options().Saving("Coins", 0) with
        {
            StoreBehaviour = store,
        };

    /// <summary>
    /// The game is returned running and belongs to the caller, who disposes of it. OpenShop runs at
    /// least two seconds, so a store that answers has had time to send its prices.
    /// </summary>
    private static TestGame AtShop(HeadlessOptions options)
    {
        var game = new TestGame(options);
        game.OpenShop();
        return game;
    }

    private static TestGame AtShopOver(out ScriptedStore store)
    {
        // A lambda cannot capture an out parameter, so the wrapper goes into a local first. The
        // local is set when the game builds its services, which is why it can be read as non-null
        // only after AtShop has returned.
        ScriptedStore? scripted = null;
        var game = AtShop(
            Broke() with
            {
                Services = services => services with { Purchasing = scripted = new ScriptedStore(services.Purchasing) },
            }
        );
        store = scripted!;
        return game;
    }

    [Fact]
    public void A_pack_shows_its_price_once_the_store_answers_and_pays_only_when_confirmed()
    {
        using var game = AtShop(Broke(SimulatedStoreBehaviour.Silent));
        Assert.Equal("____", game.Read(SmallestPack));
        game.Purchasing.Behaviour = SimulatedStoreBehaviour.Answers;
        // Three frames with the shop still open: the price must replace the placeholder without
        // the shop being opened again.
        game.Step(3);
        Assert.Equal("$1.99", game.Read(SmallestPack));

        game.Click(SmallestPack);
        game.Click("CancelButton");
        game.WaitFor(Views.PurchaseFailedView);
        game.Click("PurchaseFailedView/CloseButton");
        Assert.Equal(0, game.Coins);
        Assert.True(game.CanClick(SmallestPack));

        game.Click(SmallestPack);
        game.Run(1);
        // The second way to refuse: Escape must count as a cancel, and the check below that the
        // confirm button can't be clicked shows that the sheet has gone.
        game.PressKey(KeyboardKey.Escape);
        game.WaitFor(Views.PurchaseFailedView);
        Assert.False(game.CanClick("ConfirmButton"));
        game.Click("PurchaseFailedView/CloseButton");
        Assert.Equal(0, game.Coins);

        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        // Checked before time runs on, because the answer that comes during the next three seconds
        // takes the cover down.
        Assert.True(game.IsShowing(Views.ProcessingView));
        game.Run(3);

        Assert.Equal(500, game.Coins);
        Assert.False(game.IsShowing(Views.ProcessingView));
        // Three attempts but one record: the two refused ones must leave nothing in the book.
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
        Assert.Contains("purchased coins_500 None", game.Analytics.Events);
    }

    [Fact]
    public void A_confirm_and_an_escape_in_one_frame_answer_the_sheet_once()
    {
        using var game = AtShop(Broke());
        game.Click(SmallestPack);
        game.Run(1);

        var confirm = ((UiNode)game.Find("ConfirmButton")).ScreenCenter();
        // The press comes first. The Escape and the release are then both set before the single
        // Step, so one frame sees the two answers together.
        game.PointerDown(confirm);
        Input.SetKey(KeyboardKey.Escape, true);
        Input.ReleasePointer(confirm);
        game.Step();
        Input.SetKey(KeyboardKey.Escape, false);
        game.Run(3);

        // The confirm wins, and the Escape must not report a failure for the same purchase as
        // well.
        Assert.Equal(500, game.Coins);
        Assert.DoesNotContain(game.Analytics.Events, line => line.Contains("fail"));
    }

    [Fact]
    public void The_sheets_two_answers_read_at_one_size_that_fits_both()
    {
        using var game = AtShop(Broke());
        game.Click(SmallestPack);
        game.Run(1);

        var answers = new[] { "CancelButton", "ConfirmButton" }
            .Select(button => game.Find(button).GetAllBelow<Label>().Single())
            .ToList();
        // A label that shrank only to fit its own button could end up smaller than its neighbour,
        // so the two shown sizes have to be equal and each text must still fit.
        Assert.True(
            answers[0].ShownFontSize == answers[1].ShownFontSize,
            string.Join(", ", answers.Select(answer => $"{answer.Text} at {answer.ShownFontSize}"))
        );
        foreach (var answer in answers)
            Assert.True(
                answer.TextSize.X <= ((UiNode)answer.Node).Rect.Width,
                $"{answer.Text} runs out of its button."
            );
    }

    [Fact]
    public void A_price_the_font_cannot_draw_or_an_empty_one_shows_as_its_currency_and_amount_on_card_and_sheet()
    {
        // Starts from a copy of the catalogue, so products not named here keep their usual prices.
        var prices = new Dictionary<string, ProductMetadata>(StoreCatalogue.Prices)
        {
            ["coins_500"] = new("₹ 99", "500 Coins", "INR", 99m),
            ["coins_1200"] = new("", "1200 Coins", "JPY", 120m),
            ["coins_2800"] = new("₩2,500", "2800 Coins", "KRW", 2500.00m),
            ["coins_6500"] = new("1,99 €", "6500 Coins", "EUR", 1.99m),
            ["coins_15000"] = new("CHF 1'234.50", "15000 Coins", "CHF", 1234.50m),
        };
        using var game = AtShop(Broke() with { StorePrices = prices });
        game.Run(1);
        string[] packs = ["500", "1200", "2800", "6500", "15000"];

        // The first three fall back to currency code and amount, and 2500.00 loses its empty
        // decimals to read "KRW 2500". The last two can be drawn, so they stay exactly as the
        // store wrote them.
        Assert.Equal(
            ["INR 99", "JPY 120", "KRW 2500", "1,99 €", "CHF 1'234.50"],
            packs.Select(pack => game.Read($"{pack} Coins/BuyButton"))
        );
        game.Click(SmallestPack);
        game.Run(1);
        Assert.Equal("INR 99", game.Read("PurchaseSheet/Price"));
        game.Click("ConfirmButton");
        game.Run(3);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void A_purchase_answered_with_a_transaction_already_granted_pays_nothing_and_lets_the_shop_sell_again()
    {
        using var game = AtShopOver(out var store);
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);
        Assert.Equal(500, game.Coins);

        // The next purchase will be reported under the first one's transaction ID, which the game
        // has already paid.
        store.ReplayedId = store.Reported[0];
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.WaitFor(Views.PurchaseFailedView);

        // Two reports show that the second purchase did reach the game and was turned down there,
        // and that the unchanged balance isn't due to a silent store.
        Assert.Equal(2, store.Reported.Count);
        Assert.False(game.IsShowing(Views.ProcessingView));
        Assert.Contains(
            game.Log,
            entry => entry.Level == LogLevel.Warning && entry.Message.Contains("already granted")
        );
        game.Click("PurchaseFailedView/CloseButton");
        Assert.Equal(500, game.Coins);
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());

        // With no ID to replay, the purchase is new again and pays: 500 + 500 = 1000.
        store.ReplayedId = null;
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);
        Assert.Equal(1000, game.Coins);
    }

    [Fact]
    public void A_purchase_nobody_asked_for_that_comes_while_another_waits_or_after_it_is_paid_and_the_cover_stays_till_the_answer()
    {
        using var game = AtShopOver(out var store);
        // The delay keeps the player's own purchase waiting while another is delivered one second
        // in.
        game.Purchasing.AnswerDelay = 5;
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(1);

        Assert.Equal(PurchaseProcessingResult.Complete, store.Deliver("coins_1200", "elsewhere-1"));
        game.Step(2);
        Assert.Equal(1200, game.Coins);
        // The delivery answers a different purchase, so it must pay without taking down the cover
        // or freeing the cards.
        Assert.True(game.IsShowing(Views.ProcessingView));
        Assert.False(game.CanClick("2800 Coins/BuyButton"));

        game.Run(5);
        // The 1200 delivered and the 500 asked for, each paid once.
        Assert.Equal(1700, game.Coins);
        Assert.False(game.IsShowing(Views.ProcessingView));
        Assert.True(game.CanClick(SmallestPack));
        Assert.Equal(
            ["purchased coins_1200 None", "purchased coins_500 None"],
            game.Analytics.Events.Where(e => e.StartsWith("purchased"))
        );

        // Once answered, the purchase asked for is over: another of its product is nobody's, and paid as such.
        Assert.Equal(PurchaseProcessingResult.Complete, store.Deliver("coins_500", "elsewhere-2"));
        game.Step(2);
        Assert.Equal(2200, game.Coins);
    }

    [Fact]
    public void A_purchase_nobody_asked_for_before_anything_was_bought_is_paid_and_told_as_bought_not_restored()
    {
        using var game = AtShopOver(out var store);

        Assert.Equal(PurchaseProcessingResult.Complete, store.Deliver("coins_1200", "elsewhere-1"));
        game.Step(2);

        Assert.Equal(1200, game.Coins);
        // "None" is the status of an ordinary purchase; one that the start-up restore pays is
        // reported with "Auto", as a test further down shows.
        Assert.Equal(["purchased coins_1200 None"], game.Analytics.Events.Where(e => e.StartsWith("purchased")));
    }

    [Fact]
    public void The_processing_cover_s_paw_stops_turning_once_the_purchase_is_answered()
    {
        using var game = AtShop(Broke());
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        // The nodes are collected while the cover is up and kept, so their turns can still be read
        // after it has gone.
        var cover = game.Find("ProcessingView").SelfAndDescendants().ToList();
        List<Quaternion> Turns() => [.. cover.Select(node => node.LocalRotation)];
        game.Run(3);
        Assert.False(game.IsShowing(Views.ProcessingView));
        // Turns reads the live nodes anew at each call, so thirty more frames would show up as a
        // difference if anything still moved.
        var rested = Turns();
        game.Step(30);
        Assert.Equal(rested, Turns());
    }

    [Fact]
    public void The_processing_cover_s_paw_after_a_sheet_left_open_for_hours_turns_as_after_one_just_opened()
    {
        var (fresh, hoursLater) = (PawTurns(TimeSpan.Zero), PawTurns(TimeSpan.FromHours(4)));

        // The two games ran one after the other, each disposed within PawTurns, and are compared
        // frame against frame. An animation driven by a total time that loses precision as it
        // grows would drift past the tolerance.
        for (var frame = 0; frame < fresh.Count; frame++)
            foreach (var (first, later) in fresh[frame].Zip(hoursLater[frame]))
                Assert.True(
                    Vector4.Distance(Axes(first), Axes(later)) < 1e-4f,
                    $"Frame {frame}: {first}, then {later}."
                );
    }

    /// <summary>
    /// Compares the raw components, so a quaternion and its negation, which stand for the same
    /// turn, would count as different. The two runs must match in sign as well.
    /// </summary>
    private static Vector4 Axes(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    /// <summary>
    /// The cover's turns, frame by frame, as it waits for a slow answer after it has stood so long under the purchase
    /// sheet. The time goes by in frames that a float and a double both hold exactly, so the turn is at the same point
    /// of a second either way.
    /// </summary>
    private static List<Quaternion[]> PawTurns(TimeSpan open)
    {
        // 3/32 of a second is 0.09375, so four hours are exactly 14400 / 0.09375 = 153600 frames.
        // With a span of zero no frame is stepped at all.
        const float Frame = 3 / 32f;
        using var game = AtShop(Broke());
        game.Click(SmallestPack);
        game.Run(2);
        Assert.True(game.Purchasing.IsSheetOpen);
        var cover = game.Find("ProcessingView").SelfAndDescendants().ToList();
        game.Step((int)(open.TotalSeconds / Frame), Frame);
        // Set before the confirm, and longer than the 64 frames of 1/64 second recorded below, so
        // the cover turns through the whole recording.
        game.Purchasing.AnswerDelay = 5;
        game.Click("ConfirmButton");
        Assert.False(game.Purchasing.IsSheetOpen);

        var turns = new List<Quaternion[]>();
        for (var frame = 0; frame < 64; frame++)
        {
            game.Step(1, 1 / 64f);
            turns.Add([.. cover.Select(node => node.LocalRotation)]);
        }
        // Had the answer come early, the last turns would be those of a cover at rest, and two
        // such lists could match for the wrong reason.
        Assert.True(game.IsShowing(Views.ProcessingView));
        return turns;
    }

    [Fact]
    public void A_purchase_whose_report_fails_pays_and_takes_the_processing_cover_down()
    {
        using var game = AtShop(
            Broke() with
            {
                Services = services => services with { Analytics = new PurchasesUnreported() },
            }
        );
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);

        // The report throws exactly once, and the coins, the record and the removal of the cover
        // must all come through in spite of it.
        Assert.Single(game.TakeErrors(), e => e.Contains(PurchasesUnreported.Failure));
        Assert.Equal(500, game.Coins);
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
        Assert.False(game.IsShowing(Views.ProcessingView));
        Assert.True(game.CanClick(SmallestPack));
    }

    [Fact]
    public void A_second_tap_that_lands_on_the_sheet_as_it_comes_in_buys_nothing()
    {
        using var game = AtShop(Broke());
        game.Click(SmallestPack);
        // A tenth of a second is too short for the sheet to have settled, which is when the second
        // tap of a double tap would land.
        game.Run(0.1f);
        game.Tap(((UiNode)game.Find("ConfirmButton")).ScreenCenter());
        game.Run(1);

        // The sheet is still open, so the early tap neither confirmed nor cancelled. The same
        // button pays below, which shows that only the timing kept it from working.
        Assert.True(game.Purchasing.IsSheetOpen);
        Assert.Empty(game.Purchasing.Confirmed);
        Assert.Equal(0, game.Coins);

        game.Click("ConfirmButton");
        game.Run(3);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_write_down_is_declined_and_the_shop_sells_again_once_it_can()
    {
        // Assigned when the game asks for its save folder, so it is set once AtShop returns. The
        // filter goes by the start of the name, which takes in files named after the ledger, such
        // as its .bak copy.
        FullDisk? disk = null;
        using var game = AtShop(
            Broke() with
            {
                SaveFolderOver = folder => disk = new FullDisk(folder, name => name.StartsWith(StoreLedger.FileName)),
            }
        );
        // The disk fills only now, so that the start and the opening of the shop are not affected.
        disk!.IsFull = true;
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.WaitFor(Views.PurchaseFailedView);
        Assert.False(game.IsShowing(Views.ProcessingView));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(FullDisk.Failure));
        game.Click("PurchaseFailedView/CloseButton");

        disk.IsFull = false;
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);
        Assert.Equal(500, game.Coins);
        // A relaunch tells the two mistakes apart: a lost purchase would leave 0, and the declined
        // one paid after all would make 1000.
        game.QuitAndRelaunch();
        game.Run(2);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void A_purchase_whose_grant_the_save_cannot_keep_stays_unfinished_and_pays_at_the_next_start()
    {
        FullDisk? disk = null;
        using var game = AtShop(
            Broke() with
            {
                SaveFolderOver = folder => disk = new FullDisk(folder, name => name.StartsWith(Preferences.FileName)),
            }
        );
        // Only the preferences fail to write. The store's ledger can still note the purchase as
        // unfinished, and that note is what pays it later.
        disk!.IsFull = true;
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);
        // The player sees the coins at once, but they exist only in memory until a save succeeds.
        Assert.Equal(500, game.Coins);
        Assert.Contains(game.TakeErrors(), error => error.Contains(FullDisk.Failure));

        // A kill and not a quit, so the unsaved balance is lost. The next start goes from 0 and
        // pays the unfinished purchase, giving 500; a grant on top of kept coins would give 1000.
        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal(500, game.Coins);
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
    }

    /// <summary>
    /// The store's restore comes about thirty seconds after it starts. The first row confirms well
    /// before that; the second opens the sheet before it and confirms after it, at some 37 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(25, 10)]
    public void A_purchase_that_a_crash_interrupts_pays_once_across_launches(float openedAt, float confirmedAfter)
    {
        using var game = new TestGame(Broke());
        game.Run(openedAt);
        game.OpenShop();
        game.Click(SmallestPack);
        game.Run(confirmedAfter);
        // An answer a minute away can't arrive in the one second before the kill, so the crash
        // surely falls between confirm and payment.
        game.Purchasing.AnswerDelay = 60;
        game.Click("ConfirmButton");
        game.Run(1);

        game.KillAndRelaunch();
        game.Run(2);
        Assert.Equal(500, game.Coins);
        // The second launch checks that the payment made at the first was settled and is not made
        // again.
        game.QuitAndRelaunch();
        game.Run(2);
        Assert.Equal(500, game.Coins);

        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
    }

    [Fact]
    public void A_kill_just_after_a_save_that_holds_a_purchases_coins_pays_it_once_at_the_next_start()
    {
        // Counts the launches, since each one asks for its folder. The first finds 0 and gets the
        // KilledFolder, which looks for a preferences save that already holds the 500 coins; the
        // relaunch finds 1 and gets the plain folder, where it can save again.
        var launches = 0;
        using var game = AtShop(
            Broke() with
            {
                SaveFolderOver = folder =>
                    launches++ > 0
                        ? folder
                        : new KilledFolder(
                            folder,
                            (name, text) => name == Preferences.FileName && text.Contains("\"Coins\": 500")
                        ),
            }
        );
        game.BuyOnTheSheet("500 Coins");
        game.Run(3);

        game.KillAndRelaunch();
        game.Run(2);
        // The saved balance already includes the purchase, so paying it once more would show as
        // 1000.
        Assert.Equal(500, game.Coins);
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
    }

    [Fact]
    public void A_purchase_opened_before_the_restore_and_confirmed_after_it_is_the_players_own()
    {
        using var game = new TestGame(Broke());
        // 25 seconds, two or more in OpenShop and ten with the sheet open put the confirm past the
        // restore at thirty, while the click on the card came before it.
        game.Run(25);
        game.OpenShop();
        game.Click(SmallestPack);
        game.Run(10);
        game.Click("ConfirmButton");
        game.Run(2);

        Assert.Equal(500, game.Coins);
        // "None" and not "Auto": the restore that passed in between must not claim the player's
        // own purchase as restored.
        Assert.Contains("purchased coins_500 None", game.Analytics.Events);
        game.QuitAndRelaunch();
        game.Run(2);
        Assert.Equal(500, game.Coins);
    }

    [Fact]
    public void Two_cards_bought_before_the_store_answers_each_pay_their_own_rewards_once()
    {
        using var game = AtShop(Broke());
        game.Purchasing.AnswerDelay = 5;

        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        // Hidden by hand, because the cover would otherwise keep the second card from being
        // clicked while the first purchase still waits.
        game.Systems.UISystem.HideView(Views.ProcessingView);
        game.BuyOnTheSheet("1200 Coins");
        game.Run(8);

        // 500 + 1200: each answer must find its own product, though both purchases were waiting at
        // once.
        Assert.Equal(1700, game.Coins);
        Assert.Equal([("coins_500", "RewardClaimed"), ("coins_1200", "RewardClaimed")], game.Records());
    }

    [Fact]
    public void A_purchase_the_book_holds_unsettled_is_paid_once_as_the_store_starts_though_the_store_forgot_it()
    {
        // The record has been received but not claimed, and the store's own ledger has no trace of
        // it. The game's book alone must be enough to pay.
        const string book =
            """{"Records":[{"TransactionID":"t1","SkuId":"coins_500","Status":"IAPCallbackReceived","Time":"","Payload":"t1"}]}""";
        using var game = new TestGame(Broke().Saving("InAppRecords", book));
        game.Run(1);

        Assert.Equal(500, game.Coins);
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
        // Settled in the store's start-up restore, it is no new revenue.
        Assert.EndsWith(" Auto", Assert.Single(game.Analytics.Events, e => e.StartsWith("purchased")));
        // Once paid, the record stands as claimed, so another start must leave the balance alone.
        game.QuitAndRelaunch();
        game.Run(1);
        Assert.Equal(500, game.Coins);
    }

    /// <summary>
    /// A missing list, a record with no product and a record with no payload: none of them may pay
    /// or stop the shop from opening.
    /// </summary>
    [Theory]
    [InlineData("""{"Records":null}""")]
    [InlineData("""{"Records":[{"TransactionID":"t1","SkuId":null,"Status":"IAPCallbackReceived","Payload":"p"}]}""")]
    [InlineData(
        """{"Records":[{"TransactionID":"t1","SkuId":"coins_500","Status":"IAPCallbackReceived","Payload":null}]}"""
    )]
    public void A_damaged_book_of_purchases_pays_nothing_it_cannot_name_and_the_shop_still_sells(string saved)
    {
        using var game = AtShop(Broke().Saving("InAppRecords", saved));

        Assert.Equal(0, game.Coins);
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);

        Assert.Equal(500, game.Coins);
        // The whole book is compared, so the damaged record must be gone as well as unpaid.
        Assert.Equal([("coins_500", "RewardClaimed")], game.Records());
    }

    /// <summary>
    /// The rows break the ledger at each level: a null list, a null entry in either list, and a
    /// transaction whose ID is null or empty.
    /// </summary>
    [Theory]
    [InlineData("""{"Owned":null,"Unfinished":[]}""")]
    [InlineData("""{"Owned":[],"Unfinished":null}""")]
    [InlineData("""{"Owned":[null],"Unfinished":[]}""")]
    [InlineData("""{"Owned":[],"Unfinished":[null]}""")]
    [InlineData("""{"Owned":[],"Unfinished":[{"TransactionId":null,"ProductId":"coins_500","Receipt":"r"}]}""")]
    [InlineData("""{"Owned":[],"Unfinished":[{"TransactionId":"","ProductId":"coins_500","Receipt":"r"}]}""")]
    public void Store_books_with_a_null_or_a_nameless_transaction_are_set_aside_and_the_shop_still_sells(string books)
    {
        using var game = AtShop(
            Broke() with
            {
                SaveFolderOver = folder =>
                {
                    // Written before the folder is handed back, so the store finds the damaged
                    // books on its first read.
                    folder.Write(StoreLedger.FileName, books);
                    return folder;
                },
            }
        );

        AssertSellsPastDamagedBooks(game);
    }

    [Theory]
    [InlineData(false, "store.json, so its books start empty: ")]
    [InlineData(true, "store.json, so it keeps the books of store.json.bak: ")]
    public void Store_books_that_cannot_be_read_are_told_with_whether_their_copy_stood_in(bool hasCopy, string told)
    {
        using var game = AtShop(
            Broke() with
            {
                SaveFolderOver = folder =>
                {
                    // The JSON breaks off in the middle of a string, so it can't be parsed at all,
                    // unlike books that parse but hold nulls.
                    folder.Write(StoreLedger.FileName, """{"Owned":[""");
                    if (hasCopy)
                        folder.Write($"{StoreLedger.FileName}.bak", """{"Owned":[],"Unfinished":[]}""");
                    return folder;
                },
            }
        );

        // Single also requires that the trouble is told once and that nothing else in the start
        // gives a warning.
        var warning = Assert.Single(game.Log, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"The simulated store can't read {told}", warning.Message);
        AssertSellsPastDamagedBooks(game);
    }

    [Fact]
    public void Store_books_that_cannot_be_read_are_passed_over_and_the_shop_still_sells()
    {
        using var game = AtShop(
            Broke() with
            {
                SaveFolderOver = folder =>
                {
                    // The books themselves are sound here; it is the reading of the file that
                    // fails.
                    folder.Write(StoreLedger.FileName, """{"Owned":[],"Unfinished":[]}""");
                    return new UnreadableFile(folder, StoreLedger.FileName);
                },
            }
        );

        AssertSellsPastDamagedBooks(game);
    }

    [Fact]
    public void A_removal_of_ads_that_the_store_owns_but_the_save_lost_comes_back_bought_again_or_by_itself()
    {
        // Builds a new game at each call, with the store owning the product and a save that knows
        // nothing of it.
        static TestGame Owning() =>
            new(
                Broke() with
                {
                    SaveFolderOver = folder =>
                    {
                        folder.Write(StoreLedger.FileName, """{"Owned":["remove_ads"],"Unfinished":[]}""");
                        return folder;
                    },
                }
            );

        // The braces end this game before the loop below starts its own.
        using (var game = Owning())
        {
            game.OpenShop();
            game.Click("Market/RemoveAds/BuyButton");
            game.Run(1);

            // The store refuses to sell a product it already owns, without opening a sheet. The
            // game must take that refusal as proof of ownership and grant the product, with no
            // failure popup.
            Assert.True(game.Systems.AdSystem.IsRemoveAdsPurchased());
            Assert.False(game.Purchasing.IsSheetOpen || game.IsShowing(Views.ProcessingView));
            Assert.False(game.IsShowing(Views.PurchaseFailedView));
            Assert.Contains("purchase failed remove_ads DuplicateTransaction", game.Analytics.Events);
            // Nothing was paid for this time, so no purchase may be reported beside the duplicate.
            Assert.DoesNotContain(game.Analytics.Events, line => line.StartsWith("purchased"));
        }

        // Also at five frames a second, where the game's own time runs at half the clock's pace.
        foreach (var frameTime in (float[])[HeadlessGame.FrameTime, 0.2f])
        {
            using var game = Owning();
            // The restore comes thirty seconds of the clock after the store starts, and not before.
            game.Step(Maths.RoundToInt(28 / frameTime), frameTime);
            Assert.False(game.Systems.AdSystem.IsRemoveAdsPurchased());
            // Step counts frames, so seconds are divided by the frame time: at 0.2 that is 140
            // frames and then 15, reaching 28 and 31 seconds on either side of the restore.
            // Rounding takes care of a float quotient that isn't quite whole.
            game.Step(Maths.RoundToInt(3 / frameTime), frameTime);
            Assert.True(game.Systems.AdSystem.IsRemoveAdsPurchased());
            Assert.Equal(0, game.Coins);
        }
    }

    [Fact]
    public void A_store_that_could_not_start_sells_nothing_and_leaves_the_button_live()
    {
        using var game = AtShop(Broke(SimulatedStoreBehaviour.FailsToStart));

        game.Click(SmallestPack);
        game.Run(1);

        // With no store to name a price the placeholder stays, and the click opens neither sheet
        // nor cover, so nothing is left waiting that could block the card.
        Assert.Equal("____", game.Read(SmallestPack));
        Assert.True(game.CanClick(SmallestPack));
        Assert.False(game.Purchasing.IsSheetOpen || game.IsShowing(Views.ProcessingView));
        Assert.Equal(0, game.Coins);
    }

    /// <summary>Analytics whose report of a purchase fails.</summary>
    private sealed class PurchasesUnreported : AnalyticsSystem
    {
        /// <summary>
        /// Shared with the test, which looks for this text to tell the planned failure from any
        /// other error.
        /// </summary>
        public const string Failure = "the purchase report was refused";

        /// <summary>
        /// Only the report of a successful purchase throws; the other reports run as inherited.
        /// </summary>
        public override void LogIAPPurchaseSuccess(TransactionRecord product, RestoreStatus restoreStatus) =>
            throw new InvalidOperationException(Failure);
    }

    /// <summary>
    /// Expects a game with no coins and the shop open. The price shows that the store started
    /// despite its books, the warning that the damage was noticed, and the 500 coins that a sale
    /// still goes through and nothing from the old books was paid.
    /// </summary>
    private static void AssertSellsPastDamagedBooks(TestGame game)
    {
        Assert.Equal("$1.99", game.Read(SmallestPack));
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("can't read"));
        game.Click(SmallestPack);
        game.Click("ConfirmButton");
        game.Run(3);
        Assert.Equal(500, game.Coins);
    }
}

/// <summary>The shop and the saved purchases, as the tests reach them.</summary>
internal static class PurchaseActions
{
    extension(HeadlessGame game)
    {
        /// <summary>Opens the home's shop and scrolls it back up to the coin packs, as a player would.</summary>
        public void OpenShop()
        {
            game.Click("ShopTab");
            game.Run(2);
            var list = game.Find("Market/List").GetAllBelow<ScrollView>().First();
            // Each swipe drags the list by 300 in ten moves of 30, then waits a second for it to
            // settle before the position is read again. Ten swipes are the limit, so a list that
            // never reaches its top can't keep the loop going.
            for (var swipe = 0; swipe < 10 && list.Position > 0; swipe++)
            {
                var start = ((UiNode)list.Node).ScreenCenter();
                game.PointerDown(start);
                for (var step = 1; step <= 10; step++)
                    game.PointerMove(start - new Vector2(0, 30 * step));
                game.PointerUp();
                game.Run(1);
            }
        }

        /// <summary>Presses a card's buy button, and confirms on the store's sheet.</summary>
        public void BuyOnTheSheet(string card)
        {
            // Returns right after the confirm, with the store's answer still to come, so the
            // caller has to run the game before checking coins or records.
            game.Click($"{card}/BuyButton");
            game.Click("ConfirmButton");
        }

        /// <summary>Each saved purchase record: its product and its status.</summary>
        public List<(string, string)> Records()
        {
            // Reads the book from the preferences as they stand, in its own order, so a test that
            // compares the list also checks the order of purchases and that there are no extra
            // records.
            var saved = JObject.Parse(game.Preferences.GetString("InAppRecords"));
            return [.. saved["Records"]!.Select(record => ((string)record["SkuId"]!, (string)record["Status"]!))];
        }
    }
}
