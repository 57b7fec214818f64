/*
 * Checks in which order, and at which moments, PopupsQueueSystem runs popups and home steps.
 * Popups and Steps build actions that write their names to _ran, and the tests then move the queue
 * along by hand, each ExecutePopupsQueue call standing for the end of what ran last.
 * SetRewardsQueue starts the first action by itself, so _ran already holds one name before the
 * first such call.
 */
namespace Tintrove.Tests;

public sealed class PopupsQueueTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly PopupsQueueSystem _queue = new(new(Views.LivesPopup, 5), new(Views.BattlePassView, 1));
    private readonly List<string> _ran = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Popups_come_one_at_a_time_by_rank_and_once_each_then_the_steps()
    {
        // Shop has no rank and so follows the ranked two, 1 before 5; the repeated Shop and
        // LivesPopup run once.
        _queue.AddPopups(Popups(Views.Shop, Views.LivesPopup, Views.Shop));
        _queue.AddPopups(Popups(Views.BattlePassView, Views.LivesPopup));

        _queue.SetRewardsQueue(Steps("meta", "button"), LoadHomeContextType.HomeClicked);
        // The fifth call finds the queue empty, so _ran stays at five names.
        for (var ended = 1; ended <= 5; ended++)
        {
            Assert.Equal(ended, _ran.Count);
            _queue.ExecutePopupsQueue();
        }

        Assert.Equal(["BattlePassView", "LivesPopup", "Shop", "meta", "button"], _ran);
    }

    [Fact]
    public void A_new_home_visit_discards_the_steps_of_the_last_one()
    {
        _queue.SetRewardsQueue(Steps("old", "left over"), LoadHomeContextType.HomeClicked);
        _queue.SetRewardsQueue(Steps("new"), LoadHomeContextType.HomeClicked);
        _queue.ExecutePopupsQueue();

        Assert.Equal(["old", "new"], _ran);
    }

    [Fact]
    public void Nothing_left_over_from_home_runs_inside_a_level()
    {
        _queue.AddPopups(Popups(Views.LivesPopup, Views.Shop));
        _queue.SetRewardsQueue(Steps("meta"), LoadHomeContextType.HomeClicked);

        // LivesPopup ran when the steps were set; Shop and meta must not run from here on.
        _queue.LoadGame();
        _queue.ExecutePopupsQueue();
        _queue.RestartLevel();
        _queue.ExecutePopupsQueue();

        Assert.Equal(["LivesPopup"], _ran);
        Assert.False(_queue.IsRestartFlowActive);
    }

    [Fact]
    public void A_restart_waits_for_its_popups()
    {
        _queue.AddPopups(Popups(Views.LivesPopup, Views.Shop));

        _queue.RestartLevel();
        _queue.LoadGame();
        Assert.Empty(_ran);
        _queue.ExecutePopupsQueue();
        _queue.ExecutePopupsQueue();
        Assert.Equal(["LivesPopup", "Shop"], _ran);
        Assert.True(_queue.IsRestartFlowActive);

        // The flow ends with the call that finds nothing left, not with the one that starts Shop.
        _queue.ExecutePopupsQueue();
        Assert.False(_queue.IsRestartFlowActive);
    }

    private Queue<PopupEntry> Popups(params Views[] views) =>
        new(views.Select(view => new PopupEntry { ViewType = view, PopupAction = () => _ran.Add($"{view}") }));

    private Queue<Action> Steps(params string[] names) =>
        new(names.Select<string, Action>(name => () => _ran.Add(name)));
}
