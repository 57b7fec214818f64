namespace KVKit.Boosters;

/// <summary>What is remembered of one booster between runs.</summary>
public sealed record BoosterSave(DBInt Inventory, DBBool BoosterTutorialShown, DBBool BoosterUnlockPopupShown);
