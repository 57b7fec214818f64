namespace KVKit.Store;

/// <summary>The kinds of offer; each name is part of its remote topic.</summary>
public enum OfferType
{
    None,
    Free,
    Starter,
    Constant,
    RV,
    RemoveAds,
    Rotating,
    LevelFail,
    BattlePassOffer,
}
