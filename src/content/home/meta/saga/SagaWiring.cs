namespace Tintrove.Content;

/// <summary>The two sagas and their tuning.</summary>
public static class SagaWiring
{
    // No gate asks for more than two stars a level. The last zone repeats, so its end is a multiple of its length.
    public static SagaGateTable Gates { get; } =
        new(
            new(Level: 10, Stars: 16),
            new(Level: 20, Stars: 18),
            new(Level: 35, Stars: 28),
            new(Level: 50, Stars: 29),
            new(Level: 65, Stars: 30),
            new(Level: 80, Stars: 30),
            new(Level: 100, Stars: 40)
        );

    public static void Register()
    {
        Views.PreLevelProgressionPopUp.Register(SagaPopupLayouts.Replay);
        Views.SagaGateInfoView.Register(SagaPopupLayouts.GateInfo);
    }

    public static SagaGatedMeta Gated() =>
        new(Gates)
        {
            MetaContainerPrefab = SagaMapLayout.Gated,
            LevelsToShowAhead = 6,
            DbCanPlayGateFtue = new("CanPlayGateFtue", true),
            DbCurrentGateId = DBInt.Count("CurrentGateId"),
        };

    public static BasicSagaMetaSystem Basic() =>
        new()
        {
            MetaContainerPrefab = SagaMapLayout.Basic,
            LevelsToShowAhead = 8,
            LevelsToShowBehind = 5,
        };
}
