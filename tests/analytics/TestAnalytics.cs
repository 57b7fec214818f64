using Newtonsoft.Json.Linq;
using Tintrove.Desktop;

namespace Tintrove.Tests;

/// <summary>Reads back what the analytics stand-ins kept, and starts their services as a test needs.</summary>
internal static class TestAnalytics
{
    public static HeadlessOptions Options(Profile profile = Profile.NoMeta) => TestHome.Options(profile);

    extension(HeadlessOptions options)
    {
        /// <summary>The ads start after so many seconds.</summary>
        public HeadlessOptions AdsStarting(float delay) => options.AdsStarting(() => delay);

        /// <summary>Asks at every launch after how many seconds the ads start; never, for null.</summary>
        public HeadlessOptions AdsStarting(Func<float?> delay) =>
            options.Serving(services =>
                services with
                {
                    Ads = new HouseAds { Fill = false, StartDelay = delay() ?? float.PositiveInfinity },
                }
            );

        public HeadlessOptions WithSdks(Func<ISaveFolder, TimeProvider, AnalyticsSdks, AnalyticsSdks> change) =>
            options.Serving(services =>
                services with
                {
                    AnalyticsSdks = change(
                        Runtime.Current.Options.SaveFolder,
                        Runtime.Current.Options.Clock,
                        services.AnalyticsSdks
                    ),
                }
            );

        /// <summary>The app analytics throw at each call that <paramref name="refuses"/> names.</summary>
        public HeadlessOptions WithAppAnalyticsRefusing(Func<string, bool> refuses) =>
            options.WithSdks(
                (_, _, sdks) => sdks with { AppAnalytics = new RefusingAppAnalytics(sdks.AppAnalytics, refuses) }
            );

        /// <summary>Puts files into the save before the analytics library reads it.</summary>
        public HeadlessOptions WithFiles(params (string Name, string Text)[] files) =>
            options with
            {
                BeforeFirstFrame = () =>
                {
                    options.BeforeFirstFrame?.Invoke();
                    foreach (var (name, text) in files)
                        Runtime.Current.Options.SaveFolder.Write(name, text);
                },
            };

        public HeadlessOptions WithAnalyticsService(string address) =>
            options.WithFiles(
                (Settings.FileName, new JObject { [Settings.AnalyticsServiceAddress] = address }.ToString())
            );

        /// <summary>The allowed events are asked of this service, at this address.</summary>
        public HeadlessOptions Asking(string address, IAllowedEventsService service) =>
            options.WithAnalyticsService(address).WithSdks((_, _, sdks) => sdks with { AllowedEvents = service });
    }

    extension(HeadlessGame game)
    {
        /// <summary>The lines of "analytics/NAME.jsonl", oldest first.</summary>
        public List<JObject> Recorded(string name)
        {
            var file = $"{JsonLines.Folder}/{name}.jsonl";
            if (!game.SaveFolder.Exists(file))
                return [];
            return game
                .SaveFolder.Read(file)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(JObject.Parse)
                .ToList();
        }

        /// <summary>The names of the events that reached the attribution service.</summary>
        public List<string> Sent() => game.Recorded("attribution").ConvertAll(line => (string)line["name"]!);

        /// <summary>The analytics library's saved state.</summary>
        public JObject LibraryState => JObject.Parse(game.Preferences.GetString("KAGlobalData"));

        /// <summary>Watches an interstitial after a win as soon as the interstitials' delay after the launch allows.</summary>
        public void WatchTheFirstInterstitial()
        {
            var afterWin = new AdData(CallBack: _ => { }, InterstitialPlacement: InterstitialPlacement.LevelComplete);
            game.Ads.Fill = true;
            // The first ask brings an advert in, which is ready by the time the interstitials' delay is over.
            Assert.False(game.Systems.AdSystem.ShowInterstitialAd(afterWin));
            game.RunUntil(31);
            Assert.True(game.Systems.AdSystem.ShowInterstitialAd(afterWin));
            game.WatchAd();
        }

        public void WatchAVideo(string placement)
        {
            game.HaveVideo();
            game.Systems.AdSystem.ShowRewardedAd(new AdData(placement, _ => { }));
            game.WatchAd();
        }
    }
}
