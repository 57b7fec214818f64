/*
 * Drives text fields, dropdowns and check boxes through simulated keys and clicks, then checks
 * their text, notifications and painted pixels. Input is queued on the static Input class and
 * takes effect when App.Step runs a frame, so the Type and Press helpers step after queuing. A
 * field must be clicked before typing reaches it. Events are gathered in lists, so the asserts
 * check order and number as well as content.
 */
using SkiaSharp;
using Tintrove.Content;

namespace Tintrove.Tests;

public sealed class FormTests : UiTestBase
{
    [Fact]
    public void AFieldTakesTheKeyboardWhenClicked_AndGivesItUpOnEnterOrAPressElsewhere()
    {
        Canvas.AddChild(Widgets.TextField(out var field, 300).At(0, 200));
        Canvas.AddChild(Widgets.NumberField(out var number).At(0, -200));
        List<string> changes = [],
            ends = [];
        field.Changed += changes.Add;
        field.EditEnded += ends.Add;

        Type("ignored");
        Click(0, 200);
        Assert.True(Input.WantsText);
        Type("My L");
        Type("evel");
        Press(KeyboardKey.Backspace);
        Assert.Equal("My Leve", field.Text);
        Press(KeyboardKey.Enter);
        // Each frame's text arrives as one change, not one per character: "My L", then "evel" in a
        // single step.
        Assert.Equal(["My L", "My Level", "My Leve"], changes);
        Assert.Equal(["My Leve"], ends);
        Assert.False(Input.WantsText);

        Click(0, 200);
        Click(0, -200);
        Input.TypeText("300");
        // Three presses and releases are queued with no frame between, and each must still delete
        // one character, or part of "300" would remain before "45-". The letter in "4a5-" is
        // refused.
        for (var i = 0; i < 3; i++)
        {
            Input.SetKey(KeyboardKey.Backspace, true);
            Input.SetKey(KeyboardKey.Backspace, false);
        }
        Type("4a5-");
        Assert.Equal(("45-", "My Leve"), (number.Text, field.Text));
        Click(400, 600);
        Assert.Null(TextField.Focused);
        // Pressing the number field ended the text field's second edit, though its text had not
        // changed.
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void TextTooLongForItsFieldShowsItsEnd_InsideTheField()
    {
        Canvas.AddChild(Widgets.TextField(out var field, 300));
        Click(0, 0);
        Type(new string('W', 64));
        App.Step();

        using var picture = Paint();
        // The field reaches from -150 to 150, so samples from 170 to 465 lie outside it and must
        // keep the black background. The next check looks for ink just inside the right end, which
        // shows that the tail of the text is what is visible.
        Assert.All(Enumerable.Range(0, 60), step => Assert.Equal(SKColors.Black, ColorAt(picture, 170 + step * 5, 0)));
        Assert.Contains(Enumerable.Range(0, 20), step => ColorAt(picture, 110 + step, 0) != SKColors.White);
        var (box, caret) = (field.Node.WorldRect, ((UiNode)field.Node.Find("Caret")!).WorldRect);
        Assert.True(caret.Max.X <= box.Max.X, $"{caret} past {box}");
    }

    [Fact]
    public void AFieldDrawsItsWholeRim_AtASmallScaleAndWhereverItStands()
    {
        Screen.Resize(800, 600);
        List<TextField> fields = [];
        // The fractional spacing puts each field at a different offset from the pixel grid, where
        // a thin rim could be lost by rounding.
        for (var i = 0; i < 8; i++)
        {
            Canvas.AddChild(Widgets.TextField(out var field, 300).At(0, i * 130.55f - 500));
            fields.Add(field);
        }
        App.Step();

        using var picture = Paint();
        foreach (var field in fields)
        {
            var (middle, box) = (OnScreen(0, field.Node.WorldRect.Center.Y), field.Node.WorldRect);
            foreach (var step in new[] { new Cell(0, 1), new Cell(0, -1), new Cell(1, 0), new Cell(-1, 0) })
            {
                // Canvas and screen heights grow upwards but bitmap rows grow downwards, hence the
                // flip.
                var (x, y) = ((int)middle.X, Screen.Height - 1 - (int)middle.Y);
                // Walks outwards from the white middle to the first other pixel. That must be the
                // rim's colour; black would mean the background was reached with no rim between.
                while (picture.GetPixel(x, y) == SKColors.White)
                    (x, y) = (x + step.X, y + step.Y);
                Assert.True(
                    picture.GetPixel(x, y) != SKColors.Black,
                    $"The rim of the field at {box} is cut at ({x}, {y})."
                );
            }
        }
    }

    [Fact]
    public void ASelectedTextIsTypedOverOrDeletedWhole_AndAClickPutsTheCaretBackAtItsEnd()
    {
        Canvas.AddChild(Widgets.NumberField(out var field, 300));
        field.SetTextWithoutNotify("300");
        field.SelectAll();
        App.Step();
        var (shown, box) = (((UiNode)field.Node.Find("Selection")!), field.Node.WorldRect);
        Assert.True(shown.Active && shown.WorldRect.Width > 0 && shown.WorldRect.Width < box.Width / 2);

        Type("x");
        // A refused character must not cost the selection: "x" is no part of a number, so "300"
        // stays and stays selected.
        Assert.Equal(("300", true), (field.Text, field.IsAllSelected));
        Type("45");
        Assert.Equal(("45", false), (field.Text, field.IsAllSelected));
        App.Step();
        Assert.False(shown.Active);

        field.SelectAll();
        Press(KeyboardKey.Backspace);
        Assert.Equal("", field.Text);

        field.Text = "300";
        field.SelectAll();
        Click(0, 0);
        Type("6");
        // The click drops the selection, so "6" is appended. Had the selection stayed, the text
        // would be just "6".
        Assert.Equal("3006", field.Text);
        field.SelectAll();
        Press(KeyboardKey.Enter);
        Assert.False(field.IsAllSelected);
    }

    /// <summary>A held key comes again as the keyboard repeats it, with no release between.</summary>
    [Theory]
    [InlineData('\b')]
    [InlineData('\x7f')]
    public void BackspaceAndDeleteRubOutForAsLongAsTheyAreHeld_InTheOrderTheyCameWithTheText(char key)
    {
        Canvas.AddChild(Widgets.TextField(out var field, 300));
        Click(0, 0);
        Type("level");

        for (var repeat = 0; repeat < 3; repeat++)
        {
            // Setting the key down again without a release stands for a keyboard repeat, and each
            // one deletes: "level" to "leve", "lev", "le".
            Input.SetKey(key, true);
            App.Step();
        }
        Input.SetKey(key, false);
        Assert.Equal("le", field.Text);

        // The deletion is queued before the letter: "le" becomes "l", then "lt". Handled the other
        // way round, the result would be "le".
        Input.SetKey(key, true);
        Input.TypeText("t");
        Input.SetKey(key, false);
        App.Step();
        Assert.Equal("lt", field.Text);
    }

    [Fact]
    public void ACharacterOfTwoHalvesIsTypedAndDeletedWhole()
    {
        Canvas.AddChild(Widgets.TextField(out var field));
        // The limit counts UTF-16 units: "a", a surrogate pair and "b" make 1 + 2 + 1 = 4 and just
        // fit.
        field.CharacterLimit = 4;
        Click(0, 0);

        Type("a\U0001F436b");
        Press(KeyboardKey.Backspace);
        Press(KeyboardKey.Backspace);
        Assert.Equal("a", field.Text);
        // After "abc" only one unit is left, so the pair is dropped whole and not split. In the
        // next line it is refused again, and the two backspaces take "c" and "b".
        Type("bc\U0001F436");
        Assert.Equal("abc", field.Text);
        Type("\U0001F436\b\b");
        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void CodeThatSetsADifferentTextNotifies_ClearingAndReadOnlyFieldsDoNot()
    {
        Canvas.AddChild(Widgets.TextField(out var field));
        List<string> changes = [];
        field.Changed += changes.Add;
        // The same handler is added twice on purpose: the single "60" expected below shows that it
        // is called once per change.
        field.Changed += changes.Add;

        field.Text = "60";
        field.Text = "60";
        field.SetTextWithoutNotify("61");
        field.Clear();
        field.ReadOnly = true;
        Click(0, 0);
        Type("x");

        Assert.Equal(["60"], changes);
        Assert.Equal("", field.Text);
        Assert.Null(TextField.Focused);
    }

    [Fact]
    public void ADropdownScrollsThroughManyOptions_AndNotifiesOnlyOfChanges()
    {
        Canvas.AddChild(Widgets.Dropdown(out var dropdown).At(0, 300));
        List<int> heard = [];
        dropdown.Changed += heard.Add;
        dropdown.AddOptions(Enumerable.Range(0, 19).Select(i => $"Colour {i}"));

        dropdown.SetValueWithoutNotify(2);
        Click(0, 300);
        Assert.True(dropdown.IsOpen);
        // ClickOption searches active nodes only, so the last row has to be scrolled into being
        // before it can be clicked.
        dropdown.List.JumpToIndex(18);
        App.Step();
        ClickOption("Colour 18");

        Assert.False(dropdown.IsOpen);
        Assert.Equal((18, "Colour 18"), (dropdown.Value, Caption(dropdown)));
        dropdown.Value = 18;
        dropdown.Value = 4;
        dropdown.ClearOptions();
        // Only the click on 18 and the assignment of 4 are heard. Setting the value already held,
        // setting without notice and clearing the options are silent, though clearing resets the
        // value to 0.
        Assert.Equal([18, 4], heard);
        Assert.Equal((0, ""), (dropdown.Value, Caption(dropdown)));

        dropdown.AddOptions(["None", "Simple", "Frozen"]);
        Click(0, 300);
        Click(500, -800);
        Assert.False(dropdown.IsOpen);
    }

    [Fact]
    public void ACheckBoxShowsItsTick_AndNotifiesFromCodeOnlyOfChanges()
    {
        Canvas.AddChild(Widgets.CheckBox(out var toggle, "Secondary goals"));
        List<bool> heard = [];
        toggle.Changed += heard.Add;

        toggle.Set(false);
        toggle.Set(true);
        Assert.True(toggle.Mark!.Active);
        Click(toggle.Node.Children[0].Position.X, 0);
        Assert.False(toggle.Mark.Active);
        toggle.IsOn = true;

        // Set(false) is silent because the box starts off. Set(true) and the click are heard,
        // while assigning IsOn is not.
        Assert.Equal([true, false], heard);
    }

    private static string Caption(Dropdown dropdown) =>
        dropdown.Node.SelfAndDescendants().SelectMany(node => node.Components).OfType<Label>().First().Text;

    /// <summary>
    /// Single throws when no active option, or more than one, bears the text. The press uses Input
    /// directly because ScreenCenter is already in screen units, whereas Click expects canvas
    /// units.
    /// </summary>
    private void ClickOption(string text)
    {
        var option = Canvas
            .SelfAndDescendants()
            .OfType<UiNode>()
            .Single(node => node.ActiveInScene && node.Get<DropdownItem>() is { } item && item.Label.Text == text);
        Input.PressPointer(option.ScreenCenter());
        App.Step();
        Lift();
    }

    private void Type(string text)
    {
        Input.TypeText(text);
        App.Step();
    }

    /// <summary>
    /// Down and up fall in separate frames, so one call is one complete keystroke.
    /// </summary>
    private void Press(KeyboardKey key)
    {
        Input.SetKey(key, true);
        App.Step();
        Input.SetKey(key, false);
        App.Step();
    }
}
