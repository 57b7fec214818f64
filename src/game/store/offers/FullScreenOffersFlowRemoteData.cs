/*
 * Carries the switches that FullScreenOffersFlowSystem reads at each trigger, so a remote
 * replacement counts from the next one.
 */
namespace KVKit.Store;

/// <summary>The full-screen offer flow's switches, remotely tunable.</summary>
public sealed class FullScreenOffersFlowRemoteData : BaseRemoteData
{
    /// <summary>
    /// While false, the resume and level-complete switches below have no effect.
    /// </summary>
    public bool CanShowAutoFullScreenOffers { get; set; }
    public bool CanShowFullScreenOfferOnResumeGameplay { get; set; }
    public bool CanShowFullScreenOfferOnResumeHome { get; set; }
    public bool CanShowFullScreenOfferOnLevelComplete { get; set; }
    public bool CanShowContextualFullScreenOffer { get; set; }
    public bool CanShowFullScreenOfferOnInterClosed { get; set; }
}
