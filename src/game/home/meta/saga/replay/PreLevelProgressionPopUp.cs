/*
 * Fills the replay offer from the level data passed to Show and keeps that data until a replay is
 * chosen. The replay buttons get their callbacks once, in InitializeButtons, and those read the
 * stored data, so Show has to run before a press can start a level. Choosing a replay hides the
 * popup and hands level, perk count and replay type to SagaGatedMeta; closing it starts nothing.
 */
namespace KVKit.Meta;

/// <summary>A level that was won before, and the terms on which it may be played again.</summary>
public readonly record struct PreLevelProgressionPopupData(LevelReplayData ReplayData, int LevelId, int LevelStars);

/// <summary>The replay offer's looks, and its text for each number of stars.</summary>
public sealed record PreLevelProgressionPopupConfigs(
    BasePreLevelPopupConfigs Looks,
    IReadOnlyList<string> StarsDescription
);

/// <summary>Offers the replay of a level picked on the map.</summary>
public sealed class PreLevelProgressionPopUp(PreLevelProgressionPopupRefs refs, PreLevelProgressionPopupConfigs configs)
    : BasePopUpView<PreLevelProgressionPopupRefs>(refs)
{
    private static readonly ReplayVenue Venue = new(
        UiType: "popup",
        AdPlacement: "replay_pre_level",
        IAPOfferTriggerContext.ReplayMainMenu,
        LifeClicked: "replay_life_clicked"
    );

    private PreLevelProgressionPopupData _viewData;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Show(object? model)
    {
        // Stored first, because the look, the texts and a later Replay all read it.
        _viewData = ModelAs<PreLevelProgressionPopupData>(model);
        UpdateLook(
            configs.Looks.GetPreLevelDifficultyViewData(Systems.LevelSystem.GetLevelDifficulty(_viewData.LevelId))
        );
        base.Show(model);
        // Level ids count from 0, so id 0 reads "LEVEL 1".
        ViewRefs.LevelText.Text = $"LEVEL {_viewData.LevelId + 1}";
        // With 2 stars, the nodes at index 0 and 1 are on and the one at index 2 is off.
        foreach (var (index, star) in ViewRefs.Stars.Index())
            star.Active = index < _viewData.LevelStars;
        // Indexed by the star count itself, with 0 as a valid entry, so three star nodes need four
        // descriptions. A count above the number of nodes uses the entry for all of them.
        ViewRefs.DescriptionText.Text = configs.StarsDescription[Math.Min(_viewData.LevelStars, ViewRefs.Stars.Length)];
        ViewRefs.ReplayButtons.Show(_viewData.ReplayData);
        ViewRefs.ReplayButtons.IsOpen = true;
        Systems.AnalyticsSystem.LogUIInteraction("replay_view", "pre_level_replay", "replay_view_shown", Venue.UiType);
        // Requested as the offer opens, before a button has been pressed.
        Systems.AdSystem.LoadRewardedAd();
    }

    public override void Hide()
    {
        base.Hide();
        Venue.LogClick("pre_level_replay_closed");
    }

    protected override void InitializeButtons()
    {
        ViewRefs.ReplayButtons.Initialize(Venue, Replay, AnimateOut);
        ViewRefs.CloseButton.Clicked += CloseButtonClicked;
    }

    private void UpdateLook(BaseBasePreLevelDifficultyViewData look)
    {
        ViewRefs.Overlay?.Color = look.BgColor;
        ViewRefs.HeaderImage.Sprite = look.HeaderSprite;
        ViewRefs.LevelText.Outline = look.HeaderTextMaterial;
        // Takes the difficulty's color but keeps the transparency the background already has.
        ViewRefs.StarsBG.Color = look.BgColor.WithAlpha(ViewRefs.StarsBG.Color.A);
    }

    private void Replay(LevelReplayType replayType)
    {
        // Hides at once, without the AnimateOut that the close button goes through.
        HideSelf();
        SagaGatedMeta.Current.StartLevel(_viewData.LevelId, _viewData.ReplayData.PerkCount(replayType), replayType);
    }

    // Beneath it stands the map, whose level buttons a second tap would press.
    private void CloseButtonClicked()
    {
        PlayButtonImpact();
        AnimateOut(HideSelf);
    }
}
