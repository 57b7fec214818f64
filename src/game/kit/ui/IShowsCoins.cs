namespace KVKit.UI;

/// <summary>A screen with a coin counter of its own, on which a popup over it stands its own so that the two read as one.</summary>
public interface IShowsCoins
{
    /// <summary>Where a popup's coin counter stands over this screen; none while the screen shows no coins.</summary>
    UiNode? CoinsPlace { get; }
}
