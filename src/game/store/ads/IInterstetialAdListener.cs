namespace KVKit.Ads;

/// <summary>Hears that an interstitial was shown.</summary>
public interface IInterstetialAdListener
{
    void ShowInterstetialAd(AdData data);
}
