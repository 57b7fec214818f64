namespace Tintrove.Desktop;

/// <summary>
/// An ads SDK of our own that shows the game's own house adverts, offline. Every report arrives on a later frame.
/// While a full-screen advert shows, game time stands still and the advert takes all input.
/// </summary>
public sealed class HouseAds : IAdsSdk
{
    private const string Network = "House";

    // A phone's screen is at most about 0.56 as wide as it is tall, a tablet's about 0.75.
    private const float NarrowestTablet = 0.7f;

    // Enough for the status page to tell what happened lately.
    private const int RecentEventsKept = 20;

    private readonly HashSet<string> _ready = [];
    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _banners = [];
    private readonly Dictionary<string, object?> _parameters = [];
    private readonly List<string> _events = [];

    // Every unit asked for, with its format, for the developers' page.
    private readonly SortedDictionary<string, string> _units = [];
    private long _shows;
    private bool _isBannerWanted;

    public bool IsInitialized { get; private set; }
    public bool IsTablet => Screen.Width > Screen.Height * NarrowestTablet;

    /// <summary>Whether an advert is up, not counting the fade of one already closed.</summary>
    public bool IsShowingAdvert => HouseAdvert.IsShowing;

    /// <summary>Whether loads find an advert.</summary>
    public bool Fill { get; set; } = true;

    /// <summary>Whether a loaded advert fails as it is about to show.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>
    /// When set, no advert loads or shows and no bid is answered, as from a network gone quiet. The SDK itself still
    /// starts, after <see cref="StartDelay"/>.
    /// </summary>
    public bool IsSilent { get; set; }

    /// <summary>Seconds before the SDK says it has started.</summary>
    public float StartDelay { get; set; }

    /// <summary>What each advert reports that it earned, in US dollars.</summary>
    public double Revenue { get; set; }

    public float InterstitialSeconds { get; set; } = 5;
    public float RewardedSeconds { get; set; } = 10;

    /// <summary>The placement of each full-screen advert shown.</summary>
    public List<string> Shown { get; } = [];

    public bool IsBannerShowing => HouseBanner.IsShowing;

    /// <summary>What happened lately, newest last, for a status page.</summary>
    public IReadOnlyList<string> RecentEvents => _events;

    public IReadOnlyDictionary<string, object?> Parameters => _parameters;

    public bool IsReady(string adUnitId) => _ready.Contains(adUnitId);

    public event Action<AdsSdkConfiguration>? SdkInitialized;
    public event Action<string, AdInfo>? BannerLoaded;
    public event Action<string, AdErrorInfo>? BannerLoadFailed;
    public event Action<string, AdInfo>? BannerRevenuePaid;
    public event Action<string, AdInfo>? InterstitialLoaded;
    public event Action<string, AdErrorInfo>? InterstitialLoadFailed;
    public event Action<string, AdInfo>? InterstitialDisplayed;
    public event Action<string, AdErrorInfo, AdInfo>? InterstitialDisplayFailed;
    public event Action<string, AdInfo>? InterstitialHidden;
    public event Action<string, AdInfo>? InterstitialRevenuePaid;
    public event Action<string, AdInfo>? RewardedLoaded;
    public event Action<string, AdErrorInfo>? RewardedLoadFailed;
    public event Action<string, AdInfo>? RewardedDisplayed;
    public event Action<string, AdErrorInfo, AdInfo>? RewardedDisplayFailed;
    public event Action<string, AdReward, AdInfo>? RewardedRewardReceived;
    public event Action<string, AdInfo>? RewardedHidden;
    public event Action<string, AdInfo>? RewardedRevenuePaid;

    // There are no house adverts at app start.
    public event Action<string, AdInfo>? AppOpenHidden
    {
        add { }
        remove { }
    }

    public void SetSdkKey(string sdkKey) => _parameters["sdk_key"] = sdkKey == "" ? "" : "(set)";

    public void SetUserId(string userId) => _parameters["user_id"] = userId;

    public void SetExtraParameter(string key, string value) => _parameters[key] = value;

    /// <summary>A second call changes nothing.</summary>
    public void Initialize()
    {
        if (IsInitialized || _parameters.ContainsKey("started"))
            return;

        _parameters["started"] = true;
        Answers.Later(
            () =>
            {
                IsInitialized = true;
                Note("SDK initialised");
                SdkInitialized?.Invoke(new AdsSdkConfiguration("", IsTestMode: true));
            },
            StartDelay
        );
    }

    public void LoadInterstitial(string adUnitId) =>
        LoadOnce(
            adUnitId,
            "interstitial",
            info => InterstitialLoaded?.Invoke(adUnitId, info),
            error => InterstitialLoadFailed?.Invoke(adUnitId, error)
        );

    public bool IsInterstitialReady(string adUnitId) => _ready.Contains(adUnitId);

    public void ShowInterstitial(string adUnitId, string? placement = null, string? customData = null) =>
        Show(adUnitId, placement, isRewarded: false);

    public void LoadRewardedAd(string adUnitId) =>
        LoadOnce(
            adUnitId,
            "rewarded",
            info => RewardedLoaded?.Invoke(adUnitId, info),
            error => RewardedLoadFailed?.Invoke(adUnitId, error)
        );

    public bool IsRewardedAdReady(string adUnitId) => _ready.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId, string? placement = null) =>
        Show(adUnitId, placement, isRewarded: true);

    public void CreateBanner(string adUnitId, BannerPosition position)
    {
        _banners.Add(adUnitId);
        Load(
            adUnitId,
            "banner",
            info => BannerLoaded?.Invoke(adUnitId, info),
            error => BannerLoadFailed?.Invoke(adUnitId, error)
        );
    }

    public void SetBannerExtraParameter(string adUnitId, string key, string value) =>
        _parameters[$"{adUnitId}/{key}"] = value;

    public void SetBannerBackgroundColor(string adUnitId, Color color) => _parameters[$"{adUnitId}/background"] = color;

    /// <summary>A banner that has no advert yet loads one, and shows once it has it, unless hidden meanwhile.</summary>
    public void ShowBanner(string adUnitId)
    {
        if (!_banners.Contains(adUnitId) || IsSilent)
            return;

        _isBannerWanted = true;
        if (_ready.Contains(adUnitId))
            ShowStrip(adUnitId);
        else
            Load(
                adUnitId,
                "banner",
                info => OnBannerLoaded(adUnitId, info),
                error => BannerLoadFailed?.Invoke(adUnitId, error)
            );
    }

    public void HideBanner(string adUnitId)
    {
        _isBannerWanted = false;
        HouseBanner.Hide();
    }

    public void SetLocalExtraParameter(string adUnitId, string key, object? value) =>
        _parameters[$"{adUnitId}/{key}"] = value;

    public void ShowMediationDebugger() =>
        AdsStatusPage.Show(
            [
                .. _units.Select(unit =>
                    $"{unit.Key}: {unit.Value}, {(_ready.Contains(unit.Key) ? "loaded" : "not loaded")}"
                ),
            ],
            _events
        );

    public void RequestBid(AdBidRequest request, Action<object> onSuccess, Action<AdErrorInfo> onFailure)
    {
        if (IsSilent)
            return;

        Answers.Later(() =>
        {
            if (Fill)
                onSuccess($"house bid for {request.SlotId} at {request.Width}x{request.Height}");
            else
                onFailure(new AdErrorInfo(AdErrorCode.NoFill, "No house bid."));
        });
    }

    private void OnBannerLoaded(string adUnitId, AdInfo info)
    {
        BannerLoaded?.Invoke(adUnitId, info);
        if (_isBannerWanted)
            ShowStrip(adUnitId);
    }

    private void ShowStrip(string adUnitId)
    {
        if (HouseBanner.IsShowing)
            return;

        HouseBanner.Show(() => IsTablet);
        Note("banner shown");
        Answers.Later(() => BannerRevenuePaid?.Invoke(adUnitId, Info(adUnitId, "BANNER", null)));
    }

    // As a network does, a unit already loading ignores another load, so each load is answered and reported once.
    private void LoadOnce(string adUnitId, string format, Action<AdInfo> onLoaded, Action<AdErrorInfo> onFailed)
    {
        if (IsSilent || !_loading.Add(adUnitId))
            return;

        Load(
            adUnitId,
            format,
            info =>
            {
                _loading.Remove(adUnitId);
                onLoaded(info);
            },
            error =>
            {
                _loading.Remove(adUnitId);
                onFailed(error);
            }
        );
    }

    private void Load(string adUnitId, string format, Action<AdInfo> onLoaded, Action<AdErrorInfo> onFailed)
    {
        _units[adUnitId] = format;
        if (IsSilent)
            return;

        Answers.Later(() =>
        {
            if (!Fill)
            {
                Note($"{format} load failed: no fill");
                onFailed(new AdErrorInfo(AdErrorCode.NoFill, "No house advert to show."));
                return;
            }

            _ready.Add(adUnitId);
            Note($"{format} loaded");
            onLoaded(Info(adUnitId, format.ToUpperInvariant(), null));
        });
    }

    private void Show(string adUnitId, string? placement, bool isRewarded)
    {
        if (IsSilent)
            return;

        var info = Info(adUnitId, isRewarded ? "REWARDED" : "INTER", placement);
        var displayFailed = isRewarded ? RewardedDisplayFailed : InterstitialDisplayFailed;
        if (!_ready.Remove(adUnitId) || FailsToDisplay || HouseAdvert.IsShowing)
        {
            var error = new AdErrorInfo(AdErrorCode.AdDisplayFailed, "The house advert could not be shown.");
            Note($"display failed at {placement}");
            Answers.Later(() => displayFailed?.Invoke(adUnitId, error, info));
            return;
        }

        Shown.Add(placement ?? "");
        Answers.Later(() =>
        {
            Note($"{(isRewarded ? "rewarded" : "interstitial")} shown at {placement}");
            HouseAdvert.Show(
                isRewarded,
                isRewarded ? RewardedSeconds : InterstitialSeconds,
                isEarned => Closed(isEarned)
            );
            (isRewarded ? RewardedDisplayed : InterstitialDisplayed)?.Invoke(adUnitId, info);
            (isRewarded ? RewardedRevenuePaid : InterstitialRevenuePaid)?.Invoke(adUnitId, info);
        });

        // The reward is sent as the advert closes, so nothing that waits for it runs behind the advert.
        void Closed(bool isEarned) =>
            Answers.Later(() =>
            {
                Note(isEarned ? "advert watched to its end" : "advert closed early");
                // A network reports the two apart: a listener that fails at the reward must not keep the advert on
                // screen for the game, which would then load no other.
                if (isRewarded && isEarned)
                    Logger.Guard(() => RewardedRewardReceived?.Invoke(adUnitId, new AdReward("coins", 1), info));
                (isRewarded ? RewardedHidden : InterstitialHidden)?.Invoke(adUnitId, info);
            });
    }

    private AdInfo Info(string adUnitId, string format, string? placement) =>
        new(adUnitId, format, Network, placement ?? "", placement, $"house-{++_shows}", Revenue, "estimated", 0, null);

    private void Note(string what)
    {
        _events.Add($"{Time.UtcNow:HH:mm:ss} {what}");
        if (_events.Count > RecentEventsKept)
            _events.RemoveAt(0);
    }
}
