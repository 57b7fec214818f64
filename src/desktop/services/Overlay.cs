using Tintrove.Content;

namespace Tintrove.Desktop;

/// <summary>A window-wide layer of a simulated service, above every view of the game and kept across scenes.</summary>
internal static class Overlay
{
    public const int SheetLayer = 3000;
    public const int AdvertLayer = 2500;
    public const int BannerLayer = 2000;

    public static UiNode Open(string name, int layer, IPlaced content)
    {
        var canvas = UiCanvas.Create(name, layer);
        canvas.AddChild(content);
        Scenes.Lasting.Root.AddChild(canvas);
        return canvas;
    }
}
