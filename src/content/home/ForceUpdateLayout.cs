using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The demand for an update, which hides the whole game.</summary>
internal static class ForceUpdateLayout
{
    // Over the editor's canvas and its open lists too, which a minimum that arrives late would otherwise leave open;
    // messages stay above.
    private const int AboveEveryView = DropdownLayer + 1;

    public static ForceUpdateView Build()
    {
        var refs = new ForceUpdateViewRefs();
        var root = Popup(
            refs,
            "Update time!",
            // Small enough for the ribbon to stay in a landscape window too, as the editor's is.
            Box(Rays(560), Icon(Icons.Gift, 270).Breathing()).Size(320),
            Body("A new version of Tintrove is out. Please update to keep playing."),
            Button(ButtonColor.Green, out refs.UpdateButton, "Update")
        );
        root.AddChild(Garden.Backdrop()).MoveToBack();
        return root.OnLayer(AboveEveryView).Add(new ForceUpdateView(refs));
    }
}
