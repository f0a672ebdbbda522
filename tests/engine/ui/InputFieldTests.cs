/*
 * Checks how a text field takes typing, moves its caret and ends an edit. The constructor puts the
 * field on a canvas with two buttons bound to Escape and Enter, and all handlers write to one
 * list, so a key that leaks past the field shows up as "close" or "buy". The tests then type and
 * click through the shared stage.
 */
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly InputField field = new() { Text = "100" };
    private readonly List<string> raised = [];
    private readonly Stage stage;

    public InputFieldTests()
    {
        var (close, buy) = (new Button { Key = Key.Escape }, new Button { Key = Key.Enter });
        field.EditEnded += text => raised.Add($"ended {text}");
        field.Submitted += text => raised.Add($"submitted {text}");
        close.Clicked += () => raised.Add("close");
        buy.Clicked += () => raised.Add("buy");
        stage = Stage.Of(OnCanvas(Box("Field", 0, 0, field, new Label()), Box("Close", 200, 0, close), Box("Buy", 400, 0, buy)));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// An empty edit falls back to the old 100. Enter raises both events even then, whereas
    /// clicking away raises "ended" only if the text changed; Escape and hiding drop the edit
    /// silently.
    /// </summary>
    [Theory]
    [InlineData("25", "Enter", "25", "ended 25,submitted 25")]
    [InlineData("", "Enter", "100", "ended 100,submitted 100")]
    [InlineData("25", "click", "25", "ended 25,buy")]
    [InlineData("", "click", "100", "buy")]
    [InlineData("100", "click", "100", "buy")]
    [InlineData("25", "Escape", "100", "")]
    [InlineData("25", "hide", "100", "")]
    public void An_edit_ends_by_how_the_field_is_left(string typed, string leaving, string text, string events)
    {
        // The click that gives the field the focus selects its text, so typing replaces the 100.
        stage.Click(field).Type(typed);
        if (leaving == "hide")
            field.Object.Active = false;
        else
            _ = leaving == "click" ? stage.Click("Buy") : stage.Press(Enum.Parse<Key>(leaving));

        Assert.Equal((text, events), (field.Text, string.Join(',', raised)));
        Assert.False(stage.Runtime.Input.IsTyping);
    }

    [Fact]
    public void Keys_go_nowhere_else_while_it_has_the_focus()
    {
        stage.Click(field).Hold(Key.W).Frames();
        Assert.False(Input.IsDown(Key.W));

        // The press that ends the edit is itself used up by the field.
        stage.Hold(Key.Escape).Frames();
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void The_caret_and_the_selection_move_as_in_any_editor()
    {
        // Left and Backspace remove the c, X makes it "abXd", and Home with Delete takes the a.
        stage.Click(field).Type("abcd").Press(Key.Left).Press(Key.Backspace).Type("X").Press(Key.Home).Press(Key.Delete);
        Assert.Equal("bXd", field.Text);
        // Backspace at the start does nothing; the two shifted steps select "bX", which Y
        // replaces.
        stage.Press(Key.Backspace).Hold(Key.LeftShift).Press(Key.Right).Press(Key.Right).Release(Key.LeftShift).Type("Y");
        Assert.Equal("Yd", field.Text);
        // With the focus already there, a click only places the caret, here at the end and then at
        // the start.
        stage.ClickAt(new(95, 25)).Type("!").ClickAt(new(1, 25)).Type("?");
        Assert.Equal("?Yd!", field.Text);
    }

    /// <summary>
    /// Integer keeps a minus only at the front, and Decimal only the first point. Text drops the
    /// line break and stops at 10 characters, and its tags are shown as typed, not applied.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.Integer, "-1a2.3-4", "-1234")]
    [InlineData(FieldContent.Decimal, "1.2.3x", "1.23")]
    [InlineData(FieldContent.Text, "<b>x</b>\nand more", "<b>x</b>an")]
    public void It_shows_what_it_accepts_just_as_it_was_typed(FieldContent content, string typed, string shown)
    {
        (field.Content, field.CharacterLimit) = (content, 10);

        Assert.Equal([shown], stage.Click(field).Type(typed).VisibleTexts());
    }
}
