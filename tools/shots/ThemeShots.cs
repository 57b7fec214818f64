/*
 * Draws interface pieces on a bare engine, with no game running. Most entries go through the Sheet
 * helper, which puts one built node on a canvas, steps a frame and saves it. FormSheet does this
 * itself because its fields must be typed into and opened between frames. The builder methods
 * return a finished node, and set sample values through the references that the widget functions
 * hand out.
 */
using Tintrove.Content;
using static Tintrove.Content.Widgets;

namespace Tintrove.Tools;

/// <summary>The theme's widgets and icons side by side, and the loading screen.</summary>
internal sealed class ThemeShots : IShotSeries
{
    public IEnumerable<Shot> Shots =>
        [
            Sheet("theme-icons", IconSheet),
            Sheet("theme-widgets", WidgetSheet),
            Sheet("theme-popup", () => Box(Garden.Backdrop(), SamplePopup()).Fill()),
            new("theme-forms", FormSheet),
            Sheet("loading", Loading),
        ];

    /// <summary>
    /// The node is passed as a function so that it is built late: the receiver of AddChild is
    /// evaluated first, so the engine and canvas exist before build is called.
    /// </summary>
    private static Shot Sheet(string name, Func<UiNode> build) =>
        new(
            name,
            studio =>
            {
                studio.Bare().AddChild(UiCanvas.Create()).AddChild(build());
                // Zero seconds still steps one frame, which the new nodes get before they are
                // drawn.
                studio.Run(0);
                studio.Snap();
            }
        );

    /// <summary>The tools' fields, with one typed into and a dropdown open.</summary>
    private static void FormSheet(Studio studio)
    {
        // The out variables keep hold of the fields that are filled in after the sheet is
        // attached; buttons that are only looked at discard theirs.
        var sheet = Column(
                FormHeading("Level time"),
                Row(FormText("Name"), TextField(out var name, 360), NumberField(out var time)).Gap(16),
                Row(Dropdown(out var colour), CheckBox(out var goals, "Secondary goals")).Gap(24),
                Row(
                        SmallButton(Theme.Go, out _, "Save"),
                        SmallButton(Theme.Sky, out _, "Load"),
                        SmallButton(Theme.Alert, out _, "Remove")
                    )
                    .Gap(16)
            )
            .Gap(24)
            .Padded(40, 40)
            .Backed(new BoxSprite(Theme.Cream, 24, Theme.Ink, RimWidth: 4));
        studio.Bare().AddChild(UiCanvas.Create()).AddChild(Box(Solid(Theme.Lilac).Bleeding(), sheet.At(0, 300)));
        time.Text = "45";
        goals.IsOn = true;
        colour.AddOptions(Enum.GetNames<GameColors>());
        // The options must be added first, since index 9 needs at least ten of them. The value is
        // set without notifying listeners.
        colour.SetValueWithoutNotify(9);
        // Typed text goes to the field that has the focus, so focusing comes first.
        name.Focus();
        Input.TypeText("my_level_2");
        studio.Run(0.1f);
        // Opened after the typing has been processed, and followed by one more frame so that the
        // list is in the picture.
        colour.Open();
        studio.Run(0);
        studio.Snap();
    }

    private static UiNode Loading()
    {
        var refs = new LoadingRefs();
        var screen = LoadingLayout.Build(refs);
        // Build fills in refs, so the bar can only be set afterwards; 0.6 shows it a little over
        // half full.
        refs.LoadingBar.FillAmount = 0.6f;
        return screen;
    }

    /// <summary>
    /// The icons are read by reflection from the public properties of Icons, six to a row, so a new
    /// one turns up here without an edit. GetValue(null) relies on those properties being static.
    /// </summary>
    private static UiNode IconSheet() =>
        Box(
            Solid(Theme.Lilac).Bleeding(),
            Grid(6, typeof(Icons).GetProperties().Select(icon => Icon((Sprite?)icon.GetValue(null), 160))).Gap(14)
        );

    private static UiNode WidgetSheet()
    {
        var top = Bar(
            Anchor.Top,
            170,
            Row(Counter(Icons.Heart, "4  12:30"), Counter(Icons.Coin, "1270"), Counter(Icons.Star, "18"))
        );
        // The bar and the booster are made ahead of the layout because their fill and count have
        // to be set through out variables, which the single expression below leaves no room for.
        var bar = ProgressBar(out var fill);
        fill.FillAmount = 0.7f;
        var booster = IconButton(Icons.Hammer, out _, Theme.Honey).Size(190).With(Badge(out var count));
        count.Text = "3";
        // The grid has a button for each value of ButtonColor, labelled with its name, so a new
        // colour appears by itself. Unlabelled out values are discarded, as nothing here is
        // pressed.
        return Box(
                Garden.Backdrop(),
                top,
                Column(
                        Plate(Theme.Violet, Column(Small("Level 24"), Title("01:45")).Gap(-6)).Size(400, 210),
                        Grid(
                            2,
                            Enum.GetValues<ButtonColor>().Select(color => Button(color, out _, $"{color}").Width(440))
                        ),
                        Row(
                            IconButton(Icons.Pause, out _),
                            RoundButton(Icons.Settings, out _),
                            RoundButton(Theme.Go, out _, Title("24")).Size(180),
                            booster,
                            IconButton(Icons.Snowflake, out _, Theme.Honey).Size(190).With(Badge(Icons.Plus))
                        ),
                        Bubble(
                            Icon(Icons.Hand, 100),
                            Body("Drag a dog by its head or its tail to its hole").WrappedAt(640)
                        ),
                        Panel(
                            Row(Body("Sound"), Spacer(), Switch(out _, out _, out _)).Width(ContentWidth),
                            Caption("Next in 2<size=80%>H</size> 14<size=80%>M</size>"),
                            bar
                        )
                    )
                    .Gap(44)
                    .At(0, -70)
            )
            .Fill();
    }

    private static UiNode Counter(Sprite icon, string text)
    {
        // The pill hands out its text node, and the caller's text is written there before the pill
        // is returned.
        var pill = Pill(icon, out var amount);
        amount.Text = text;
        return pill;
    }

    private static UiNode SamplePopup()
    {
        // Built before the popup so that its price can be filled in; 900 is only sample text, and
        // no purchase is attached.
        var buy = PriceButton(ButtonColor.Green, out _, out var price).Width(360);
        price.Text = "900";
        return Popup(
            new BaseUIViewRefs(),
            "Out of time!",
            CloseButton(out _),
            Stack(Rays(560), Icon(Icons.Clock, 300)),
            Body("Keep going with a little more time on the clock?"),
            Card(Icon(Icons.ExtraTime, 100), Title("+30")),
            Row(buy, VideoButton(out _, "Free").Width(360))
        );
    }
}
