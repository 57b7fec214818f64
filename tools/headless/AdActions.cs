using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>Watches the house adverts as a player would.</summary>
public static class AdActions
{
    private const float LongestAdvert = 40;

    extension(HeadlessGame game)
    {
        /// <summary>Lets the house adverts fill, and waits until a video is ready.</summary>
        public void HaveVideo()
        {
            game.Ads.Fill = true;
            game.WaitUntil(() => game.Systems.AdSystem.IsRvLoaded(), what: "a video to load");
        }

        public bool IsAdvertShowing => game.Ads.IsShowingAdvert;

        /// <summary>Waits for the advert's close button at its end and taps it.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.CanClick("CloseAdButton"), LongestAdvert, "the end of the advert");
            game.Click("CloseAdButton");
            game.Step(3);
            game.WaitForTheAdvertToFade();
        }

        /// <summary>Leaves the advert before its end, as the back button does.</summary>
        public void CloseAdEarly()
        {
            game.WaitUntil(() => game.IsAdvertShowing, what: "an advert");
            game.PressKey(KeyboardKey.Escape);
            game.Step(3);
            game.WaitForTheAdvertToFade();
        }

        /// <summary>A closed advert fades away over the game, which it keeps from the pointer meanwhile.</summary>
        public void WaitForTheAdvertToFade() =>
            game.WaitUntil(() => !game.IsShowing("HouseAdvert"), what: "the closed advert to fade");

        public void PressKey(KeyboardKey key)
        {
            Input.SetKey(key, true);
            game.Step();
            Input.SetKey(key, false);
        }
    }
}
