/*
 * Opens the views for each profile and gathers the buttons that show the close icon, to compare
 * their sizes.
 */
using Tintrove.Content;

namespace Tintrove.Tests;

public sealed class CloseCrossTests
{
    [Theory]
    [MemberData(nameof(ViewTemplateTests.AllProfiles), MemberType = typeof(ViewTemplateTests))]
    public void Every_view_that_closes_by_a_cross_draws_it_at_one_size(Profile profile)
    {
        using var game = new TestGame(new() { Profile = profile });
        var crosses = ViewTemplateTests
            .OpenedBy(profile)
            .SelectMany(id => game.Systems.UISystem.GetView(id).Node.GetAllBelow<Button>())
            .Where(button => button.Node.GetAllBelow<Image>().Any(image => image.Sprite == Icons.Close))
            .Select(button => (UiNode)button.Node)
            .ToList();

        // Without a least number, the test would pass even if the search found almost nothing.
        Assert.True(crosses.Count > 10, $"Only {crosses.Count} crosses were found.");
        // Sizes are grouped by exact value, so the slightest difference makes a second group, and
        // the message then lists the paths under each size.
        var sizes = crosses.GroupBy(cross => cross.SizeDelta).ToList();
        Assert.True(
            sizes.Count == 1,
            string.Join(
                "; ",
                sizes.Select(size => $"{size.Key}: {string.Join(", ", size.Select(cross => cross.Path))}")
            )
        );
    }
}
