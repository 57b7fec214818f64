/*
 * Presses the two goal toggles at points measured once, before any press, and checks after each
 * press that only the intended toggle changed. If showing or hiding rows moved a toggle, a later
 * press at the old point could miss it or hit something else.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EditorGoalTogglesTests
{
    [Fact]
    public void TheGoalTogglesStayUnderThePointer_AsTheSecondaryRowsComeAndGo()
    {
        using var game = new TestGame();
        game.OpenEditor();
        game.Click("PropertiesButton");
        var (primary, secondary) = (
            game.RestingPointOf("PrimaryGoalToggle"),
            game.RestingPointOf("SecondaryGoalToggle")
        );

        // Each press at the same place as the last: the rows shown below a toggle move nothing above them.
        foreach (
            var (press, isPrimary, isSecondary) in new[]
            {
                (secondary, false, true),
                (primary, true, true),
                (primary, false, true),
                (secondary, false, false),
            }
        )
        {
            game.Tap(press);
            game.Step(3);
            Assert.Equal(
                (isPrimary, isSecondary),
                (IsOn(game, "PrimaryGoalToggle"), IsOn(game, "SecondaryGoalToggle"))
            );
            Assert.False(game.IsShowing("Options"));
        }
        // Both toggles are off by now, and each must rest where it was first measured.
        Assert.Equal(
            (primary, secondary),
            (game.RestingPointOf("PrimaryGoalToggle"), game.RestingPointOf("SecondaryGoalToggle"))
        );
    }

    /// <summary>
    /// Single throws unless the node holds exactly one Toggle.
    /// </summary>
    private static bool IsOn(TestGame game, string toggle) =>
        game.Find(toggle).Components.OfType<Toggle>().Single().IsOn;
}
