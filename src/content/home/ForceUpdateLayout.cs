using static Tintrove.Content.Widgets;

namespace Tintrove.Content;

/// <summary>The demand for an update, which hides the whole game.</summary>
internal static class ForceUpdateLayout
{
    private const int AboveEveryView = 1000;

    public static ForceUpdateView Build()
    {
        var refs = new ForceUpdateViewRefs();
        var root = Popup(
            refs,
            "Update time!",
            Box(Rays(560), Icon(Icons.Gift, 300).Breathing()).Size(360),
            Body("A new version of Tintrove is out. Please update to keep playing."),
            Button(ButtonColor.Green, out refs.UpdateButton, "Update")
        );
        root.AddChild(Garden.Backdrop()).MoveToBack();
        return root.OnLayer(AboveEveryView).Add(new ForceUpdateView(refs));
    }
}
