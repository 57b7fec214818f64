/*
 * Puts one broken number at a time into a running home screen and checks that UnplacedNodes.First
 * names the node or quotes the label.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class UnplacedNodesTests
{
    // What a sum gone wrong leaves on the home: a node put nowhere, turned or scaled by no number, or a label reading one.
    [Theory]
    [InlineData("position", "StartButton is at <NaN")]
    [InlineData("rotation", "StartButton is at ")]
    [InlineData("scale", "StartButton is at ")]
    [InlineData("NaN", "reads \"NaN\".")]
    [InlineData("Infinity", "reads \"-Infinity coins\".")]
    public void A_node_whose_pose_or_label_is_no_number_is_named_and_a_sound_home_passes(string fault, string named)
    {
        using var game = new TestGame(TestHome.Options());
        // The untouched home must give null, or the text found at the end could come from
        // something other than the fault set below.
        Assert.Null(UnplacedNodes.First());
        var button = game.Find("StartButton");
        var label = button.SelfAndDescendants().Select(node => node.Get<Label>()).OfType<Label>().First();

        switch (fault)
        {
            case "position":
                // One bad component is enough, here and in the two cases below.
                button.LocalPosition = new Vector3(float.NaN, 0, 0);
                break;
            case "rotation":
                button.LocalRotation = new Quaternion(float.NaN, 0, 0, 1);
                break;
            case "scale":
                button.LocalScale = new Vector3(1, float.PositiveInfinity, 1);
                break;
            // Both label faults land here; "-Infinity coins" shows that the word is also found
            // inside a longer text.
            default:
                label.Text = fault == "NaN" ? "NaN" : $"{float.NegativeInfinity} coins";
                break;
        }

        Assert.Contains(named, UnplacedNodes.First());
    }
}
