using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Desktop;

/// <summary>
/// A full-screen house advert: the game's art, an "Ad" label and a countdown, then a close button. Game time stands
/// still behind it; Escape closes it, as a phone's back button would. A video earns its reward once its countdown
/// has run out, however it is closed.
/// </summary>
internal sealed class HouseAdvert(
    Label countdown,
    Button closeButton,
    UiGroup group,
    bool isRewarded,
    float seconds,
    Action<bool> onClosed
) : Component
{
    private const float FadeSeconds = 0.25f;

    private float _left = seconds;
    private float _timeScale;

    public static bool IsShowing => Runtime.Local<State>().Advert is not null;

    public static void Show(bool isRewarded, float seconds, Action<bool> onClosed)
    {
        var content = Box(
                Garden.Backdrop(),
                Column(
                        Icon(Icons.LongDog, 520).Breathing(),
                        Display("Tintrove"),
                        Body("Long dogs, short puzzles. Drag every dog home!").WrappedAt(760)
                    )
                    .Gap(40)
                    .At(0, 60),
                Plate(Theme.Ink, Small("Ad").OneLine()).Size(120, 84).Dock(Anchor.TopLeft, 40, -40).Named("AdLabel"),
                Bubble(Caption("A house advert. No ad network in this build.")).At(Anchor.Bottom, 0, 150),
                Heading().OneLine().As(out var countdown).Dock(Anchor.TopRight, -50, -45).Named("Countdown"),
                RoundButton(Icons.Close, out var close, Theme.Alert, "CloseAdButton")
                    .Dock(Anchor.TopRight, -40, -40)
                    .Inactive()
            )
            .Fill()
            .Grouped(out var group);
        var canvas = Overlay.Open("HouseAdvert", Overlay.AdvertLayer, content);
        var advert = canvas.Add(new HouseAdvert(countdown, close, group, isRewarded, seconds, onClosed));
        close.Clicked += advert.Close;
        Runtime.Local<State>().Advert = advert;
    }

    protected override void OnStart()
    {
        _timeScale = Time.Scale;
        Time.Scale = 0;
        ShowCountdown();
    }

    protected override void OnUpdate()
    {
        if (Runtime.Local<State>().Advert != this)
            return;
        if (Input.WasKeyPressed(KeyboardKey.Escape))
        {
            Close();
            return;
        }
        if (_left <= 0)
            return;

        _left -= Time.UnscaledDelta;
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        var isOver = _left <= 0;
        closeButton.Node.Active = isOver;
        countdown.Node.Active = !isOver;
        countdown.Text = isRewarded ? $"Reward in {MathF.Ceiling(_left)}" : $"{MathF.Ceiling(_left)}";
    }

    private void Close()
    {
        if (Runtime.Local<State>().Advert != this)
            return;

        Runtime.Local<State>().Advert = null;
        Time.Scale = _timeScale;
        // It fades away over the game, still stopping the pointer, so that the second tap of a double tap on its
        // close falls on it and not on the button beneath, such as the level's pause.
        closeButton.Node.Active = false;
        group.Interactable = false;
        group.TweenFade(0, FadeSeconds).Unscaled().OnComplete(Node.Destroy);
        onClosed(_left <= 0);
    }

    private sealed class State
    {
        public HouseAdvert? Advert;
    }
}
