/*
 * Checks how UISystem stacks, shows and hides views. Plain TestViews registered under borrowed ids
 * record which hooks run, while real popups such as the shop show how input and animations behave.
 * A view is built once, but each ShowView adds an entry to the list of open views, so one view can
 * be listed twice; several tests rest on that difference. The game may have views of its own open,
 * so counts are taken relative to the start.
 */
using static Tintrove.Content.Widgets;

namespace Tintrove.Tests;

public sealed class UISystemTests : IDisposable
{
    private const Views First = Views.AdLoading;
    private const Views Second = Views.ProcessingView;

    private readonly TestGame _game = new();

    private IUISystem UI => _game.Systems.UISystem;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_view_shown_twice_is_initialised_once_but_stacked_twice()
    {
        TestView.Register(First);
        TestView.Register(Second);
        var others = UI.GetOpenViewsCount();
        // GetView builds the view but leaves it inactive, and no hook has run yet.
        var first = (TestView)UI.GetView(First);
        Assert.False(first.Node.Active);
        Assert.Empty(first.Calls);

        UI.ShowView(First);
        var second = UI.ShowView(Second);
        UI.ShowView(First);
        Assert.True(first.Node.SiblingIndex > second.Node.SiblingIndex);

        UI.HideView(First);
        Assert.False(UI.IsViewActive(First) || first.Node.Active);
        // One of First's two entries is left, although the view itself is already hidden.
        Assert.Equal(others + 2, UI.GetOpenViewsCount());

        // This takes First's remaining entry off the top, so Second stays up and First's
        // unregister hook runs a second time.
        UI.HideView();
        Assert.True(second.Node.Active);
        Assert.Equal(["register", "buttons", "register", "unregister", "unregister"], first.Calls);
    }

    [Fact]
    public void A_popup_closed_while_its_second_showing_is_still_listed_hides_nothing_below_it()
    {
        _game.Systems.GameSettingsSystem.ShowSettingsView();
        UI.ShowView(Views.PurchaseFailedView);
        UI.ShowView(Views.PurchaseFailedView);
        Assert.True(Hidden("GameSettings"));

        UI.HideView(Views.PurchaseFailedView);
        _game.Run(1);

        // The entry left by the second showing must not keep the settings hidden.
        Assert.False(Hidden("GameSettings"));
        Assert.True(_game.CanClick("GameSettings/CloseButton"));

        // A popup that is covered keeps its place and turns fully transparent; without a UiGroup
        // it counts as visible.
        bool Hidden(string popup) => _game.Find($"{popup}/Container").Get<UiGroup>() is { Alpha: 0 };
    }

    [Fact]
    public void Closing_what_is_not_open_changes_nothing()
    {
        TestView.Open(_game);
        UI.HideView(First);
        Assert.True(UI.IsViewActive(TestView.Id));

        // After this the list is empty, and a further HideView must cope with that.
        UI.HideAllViews();
        UI.HideView();
        Assert.Equal(0, UI.GetOpenViewsCount());
        Assert.False(UI.IsViewActive(TestView.Id));
    }

    [Fact]
    public void A_popup_opened_five_times_clicks_once_per_tap_and_blocks_what_lies_beneath()
    {
        TestView.Open(_game, IconButton(Icons.Paw, out var beneath).Dock(Anchor.BottomLeft));
        var (tapsBeneath, closings) = (0, 0);
        beneath.Clicked += () => tapsBeneath++;

        for (var opening = 1; opening <= 5; opening++)
        {
            UI.ShowView(Views.Shop, new MarketViewModel(false, IAPOfferTriggerContext.CoinsClick, () => closings++));
            _game.Tap(beneath.Node.ScreenCenter());
            _game.Click("Shop/CloseButton");
            _game.Run(1);

            // Handlers left over from earlier openings would add up: the second round would bring
            // the totals to 3 instead of 2. The blocked tap makes no click sound either.
            Assert.Equal((opening, opening, 0), (_game.Audio.Count(SoundType.ButtonClick), closings, tapsBeneath));
        }

        _game.Tap(beneath.Node.ScreenCenter());
        Assert.Equal(1, tapsBeneath);
        Assert.Equal(5, _game.Device.Vibrations.Count);
    }

    /// <summary>
    /// Popups start at half size and full screens at 0.7, both with the overlay at 0.5.
    /// </summary>
    [Theory]
    [InlineData(Views.PurchaseFailedView, 0.5f)]
    [InlineData(First, 0.7f)]
    public void A_view_shown_again_mid_animation_starts_over_and_comes_to_rest(Views id, float startScale)
    {
        TestView.Register(First);
        UI.ShowView(id);
        _game.Run(0.1f);
        UI.ShowView(id);
        var (panel, overlay) = (_game.Find($"{id}/Container"), _game.Find($"{id}/Overlay").Require<Image>());
        // Checked before another frame runs, so the second ShowView itself must have put the start
        // values back.
        Assert.Equal((startScale, 0.5f), (panel.LocalScale.X, overlay.Color.A));

        _game.Run(0.5f);
        Assert.Equal(1, panel.LocalScale.X, 3);
        Assert.Equal(Theme.Dim.A, overlay.Color.A, 3);
    }
}
