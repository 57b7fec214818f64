/*
 * Plays reward flights on a test screen and checks how the amount is split among the icons, where
 * they land and when the flight reports its end. The class is itself the listener: Open hands it
 * to the controller, and each landing calls OnComplete, which notes the share in _shares and the
 * place of the icon in _landings. A test therefore starts a flight, calls WatchIcons while the
 * icons are still in the air, lets the game run on, and compares the two lists.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class RewardFlightTests : IDisposable, IRewardAnimationListener
{
    private static readonly Vector3 Start = new(150, -400, 0);

    private readonly TestGame _game = new();
    private readonly List<int> _shares = [];
    private readonly List<Vector3> _landings = [];
    /// <summary>
    /// Icons whose landing is already noted, so that an icon that stays inactive is not counted
    /// again at the next landing.
    /// </summary>
    private readonly HashSet<Node> _landed = [];
    private readonly UiNode _slot = Box().At(Anchor.Bottom, -200, 200);
    private readonly CurrencyView _counter = CoinCounter(out _).Dock(Anchor.TopLeft, 30, -30);
    private List<Node> _icons = [];
    private int _completions;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The share is the amount divided by the icons and rounded up, until nothing is left: 12 over
    /// 5 icons is 2.4, so four carry 3 and the last carries 0. Three coins make three icons, and no
    /// coins make none but still complete.
    /// </summary>
    [Theory]
    [InlineData(12, false, new[] { 3, 3, 3, 3, 0 })]
    [InlineData(12, true, new[] { 3, 3, 3, 3, 0 })]
    [InlineData(6, false, new[] { 2, 2, 2, 0, 0 })]
    [InlineData(3, false, new[] { 1, 1, 1 })]
    [InlineData(0, false, new int[0])]
    public void Coins_fly_as_a_few_icons_land_on_the_counter_and_complete_once(
        int coins,
        bool isHiddenMidFlight,
        int[] shares
    )
    {
        Open().PlayCurrencyAnimation(coins, Start, () => _completions++);
        WatchIcons("FlyingCurrency1");
        Assert.Equal(shares.Length, _icons.Count);

        if (isHiddenMidFlight)
            _game.Systems.UISystem.HideView(TestView.Id);
        _game.WaitUntil(() => _completions > 0);
        Assert.Equal(shares, _shares);
        AssertAllLandedOn(_counter.Icon.Position);

        // Long enough for a second completion to show up, and for the counter's icon to be back at
        // its full size.
        _game.Run(4);
        Assert.Equal(1, _completions);
        Assert.All(_icons, icon => Assert.False(icon.Active));
        Assert.Equal(1, _counter.Icon.LocalScale.X, 3);
    }

    [Fact]
    public void Coins_can_take_a_curve_to_the_counter()
    {
        var layer = Box().Fill();
        TestView.Open(_game, _counter, layer);
        var coins = new CurrencyAnimationController(RewardType.Currency1, _counter.Icon, layer, Splash(layer));

        // OnComplete is implemented explicitly, so it can be reached only through the interface.
        // It is passed in directly here because this test makes its own controller and skips Open.
        coins.PlayRewardAnimation(7, Start, isBunchAnimation: false, ((IRewardAnimationListener)this).OnComplete, null);
        _game.Run(0.4f);
        _icons = _game.FindAll("FlyingCurrency1");
        _game.Run(2);

        Assert.Equal([2, 2, 2, 1, 0], _shares);
        AssertAllLandedOn(_counter.Icon.Position);
    }

    [Fact]
    public void A_custom_flight_goes_to_its_own_container_unheard()
    {
        Open().PlayCustomCurrencyAnimation(new(_slot, _slot, Splash(_slot), Amount: 40, Start));
        WatchIcons("FlyingCurrency1");
        _game.Run(2);

        // An icon counts as landed when it is inactive and within one unit of the slot. The
        // listener and the coin sound belong to flights to the counter, so both stay silent here.
        Assert.Equal(5, _icons.Count(icon => !icon.Active && Vector3.Distance(icon.Position, _slot.Position) < 1));
        Assert.Empty(_shares);
        Assert.Equal(0, _game.Audio.Count(SoundType.CoinsAnimation));
    }

    [Fact]
    public void Stars_fly_out_of_their_counter()
    {
        var steps = 0;
        Open().PlayStarsAnimation(25, () => Start, () => steps++, () => _completions++);
        WatchIcons("FlyingStars");
        _game.WaitUntil(() => _completions > 0);

        // 25 stars over 10 icons is 2.5, rounded up to 3: eight carry 24, the ninth the last one,
        // the tenth none. The step callback runs for the empty icon too.
        Assert.Equal([3, 3, 3, 3, 3, 3, 3, 3, 1, 0], _shares);
        Assert.Equal(10, steps);
        AssertAllLandedOn(Start);
    }

    [Fact]
    public void A_list_slides_the_counter_in_for_its_coins_and_sends_its_boosters_after_them()
    {
        var shownAt = Open(counterSlidesIn: true, out var flights);
        // Positions count from the middle of the screen, so less than minus half its width is
        // beyond the left edge.
        Assert.True(_counter.Icon.Position.X < -Ui.Width / 2);

        flights.PlayRewardsAnimation(
            [new(RewardType.Currency1, 5), new(RewardType.Booster3, 1), new(RewardType.Lives, 30)],
            Start
        );
        WatchIcons("FlyingCurrency1");
        // The booster waits until the coins are done.
        Assert.False(_game.IsShowing("FlyingBooster3"));
        _game.Run(1.2f);
        var hammer = _game.Find("FlyingBooster3");
        AssertAllLandedOn(shownAt);

        _game.Run(1.5f);
        Assert.False(hammer.Active);
        Assert.InRange(Vector3.Distance(hammer.Position, _slot.Position), 0, 1);
        Assert.True(_counter.Icon.Position.X < -Ui.Width / 2);
    }

    [Fact]
    public void The_system_plays_on_the_top_view_and_does_nothing_without_one()
    {
        var (system, flights) = (new RewardAnimationSystem(), Open());
        GameReward[] coin = [new(RewardType.Currency1, 1)];
        // Hiding a controller that was not shown does no harm, and one shown twice is gone after a
        // single hide, so only the first of the two plays is heard.
        system.RewardAnimationControllerHidden(flights);
        system.RewardAnimationControllerShown(flights);
        system.RewardAnimationControllerShown(flights);

        system.PlayRewardsAnimation(coin, Start);
        system.RewardAnimationControllerHidden(flights);
        system.PlayRewardsAnimation(coin, Start);
        _game.Run(2);

        Assert.Equal([1], _shares);
    }

    void IRewardAnimationListener.OnComplete(int value)
    {
        _shares.Add(value);
        _landings.AddRange(_icons.Where(icon => !icon.Active && _landed.Add(icon)).Select(icon => icon.Position));
    }

    private static UiParticles Splash(Node parent) => parent.AddChild(UiParticles.Create("Splash", new()));

    private RewardAnimationController Open()
    {
        Open(counterSlidesIn: false, out var flights);
        return flights;
    }

    /// <returns>Where the counter's icon is while the counter shows.</returns>
    private Vector3 Open(bool counterSlidesIn, out RewardAnimationController flights)
    {
        TestView.Open(_game, _counter, _slot, Flights(out flights, _counter, _slot, _slot, counterSlidesIn));
        // Read before Initialize, which moves a counter that slides in off the screen.
        var shownAt = _counter.Icon.Position;
        flights.Initialize(this);
        return shownAt;
    }

    private void WatchIcons(string name)
    {
        // OnComplete can note only icons that are already in _icons, so they have to be collected
        // before the first one lands.
        _game.Run(0.8f);
        _icons = _game.FindAll(name);
    }

    private void AssertAllLandedOn(Vector3 target)
    {
        // Catches a share that came without a landed icon, which the distance check alone would
        // miss.
        Assert.Equal(_shares.Count, _landings.Count);
        Assert.All(_landings, point => Assert.InRange(Vector3.Distance(point, target), 0, 1));
    }
}
