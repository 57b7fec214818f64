namespace KVKit.Boosters;

/// <summary>The gesture that a booster's tutorial shows.</summary>
public enum BoostersTutorialType
{
    Drag,
    Tap,
}

/// <summary>What a booster's tutorial should show, and where.</summary>
public readonly record struct BoostersTutorialDataModel(
    bool CanShowBoosterTutorial,
    bool NonTutorialBooster,
    BoostersTutorialType TutorialType,
    Vector3 Position1,
    Vector3 Position2,
    int SlotId
);
