using Tintrove.Tools;

namespace Tintrove.Tests;

/// <summary>The block panel at its tallest, in the smallest window and the others: what it names, it shows to read.</summary>
public sealed class EditorBlockPanelTests
{
    /// <summary>Small letters as the rest of the game keeps them in a window of 540 x 960.</summary>
    private const float Smallest = 11;

    private static readonly string[] Kinds =
    [
        "LayerType",
        "BlockMovementType",
        "TextureType",
        "BlockActivatorType",
        "BlockObstacleType",
        "ActivationType",
        "Direction",
        "UrgencyType",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void EveryNameOnTheBlockPanelReadsWholeInsideIt_EveryKindInItsBoxAndEveryScrewsColour(int width, int height)
    {
        using var game = new TestGame(new() { ScreenSize = new(width, height) });
        game.OpenEditor();
        game.DrawBox((1, 6), (1, 6));
        game.Click("BlocksMode");
        game.DragTo(game.PointOf("Square_1x1"), Constants.GetSlotIdFromXY(2, 2));
        game.TapCell(Constants.GetSlotIdFromXY(2, 2));
        // Each row that comes and goes, shown: a second layer's colour, a rope's cut and reach, a countdown's seconds
        // and a connected block's gathering.
        game.Choose("LayerType", "Double");
        game.Choose("BlockActivatorType", "Screwed");
        game.Choose("BlockObstacleType", "Rope");
        game.Choose("ActivationType", "SliceOnExit");
        game.Choose("UrgencyType", "TimeBomb");
        game.Click("IsConnectedBlock");

        foreach (var kind in Kinds)
        {
            var box = DropdownOf(game, kind);
            var (options, chosen) = (box.Options.ToList(), box.Options[box.Value]);
            foreach (var option in options)
            {
                game.Choose(kind, option);
                AssertReadable(game, option);
            }
            game.Choose(kind, chosen);
        }
        game.Choose("ActivationType", "ScrewedBlockExit");
        foreach (var colour in DropdownOf(game, "Screw0/ScrewColor").Options.ToList())
        {
            game.Choose("Screw0/ScrewColor", colour);
            AssertReadable(game, colour);
        }
    }

    private static Dropdown DropdownOf(TestGame game, string path) =>
        (Dropdown)game.Find(path).Components.First(component => component is Dropdown);

    /// <summary>Every name at the size of small letters or more, within the panel, which is on the screen, and none over another.</summary>
    private static void AssertReadable(TestGame game, string chosen)
    {
        var panel = ((UiNode)game.Find("BlockProperties")).WorldRect;
        Assert.True(Within(((UiNode)game.Find("EditorCanvas")).WorldRect, panel), $"The panel runs off the screen.");
        var labels = ((UiNode)game.Find("BlockProperties"))
            .GetAllBelow<Label>()
            .Where(label => label.IsRunning && label.Text != "")
            .ToList();
        Assert.Contains(labels, label => label.Text == chosen);
        foreach (var label in labels)
        {
            Assert.True(label.PixelSize() >= Smallest, $"\"{label.Text}\" is {label.PixelSize():F1} px high.");
            Assert.True(Within(panel, label.Drawn()), $"\"{label.Text}\" stands out of the panel.");
        }
        foreach (var (one, other) in labels.SelectMany((one, i) => labels.Skip(i + 1).Select(other => (one, other))))
            Assert.True(one.Drawn().Intersect(other.Drawn()).IsEmpty, $"\"{one.Text}\" lies over \"{other.Text}\".");
    }

    private static bool Within(Rect room, Rect rect) =>
        rect.Min.X >= room.Min.X && rect.Min.Y >= room.Min.Y && rect.Max.X <= room.Max.X && rect.Max.Y <= room.Max.Y;
}
