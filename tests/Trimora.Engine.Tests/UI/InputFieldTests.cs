/*
 * Checks how a text field edits, selects, pastes, masks and submits. The constructor puts two
 * fields in a column and taps the first, so what a test types goes there until Enter moves the
 * focus on. Tests look at the field's text afterwards, and find the caret by typing a mark at it.
 */
namespace Trimora.Engine.Tests;

public class InputFieldTests : EngineTest
{
    readonly PlainField field = new PlainField(Body).Sized(height: 100);
    readonly PlainField next = new PlainField(Body).Sized(height: 100);

    public InputFieldTests()
    {
        Show(new Column { field, next });
        Driver.Tap(field);
    }

    // Each key is followed by typing "|", which shows where the caret or the selection was.
    [Theory]
    [InlineData("short back", "Left Left Backspace", "short b|ck")]
    [InlineData("short back", "Home Delete", "|hort back")]
    [InlineData("short back", "Command+Backspace", "short |")]
    [InlineData("short back", "Shift+Command+Left Left", "short |back")]
    [InlineData("short back", "Shift+Left Shift+Left Command+X Home Command+V", "ck|short ba")]
    [InlineData("short back", "Command+A", "|")]
    [InlineData("a👩‍🦰e\u0301", "Left Backspace", "a|e\u0301")]
    [InlineData("", "Backspace Delete Left Right", "|")]
    public void Keys_edit_by_what_a_reader_sees_as_characters(string text, string keys, string expected)
    {
        Driver.Type(text);
        // The last part names the key and those before it are modifiers. "Shift+Command+Left Left"
        // selects "back" and then drops the selection at its start, so the mark lands before
        // "back". In the emoji case, Left passes the e with its accent in one step and Backspace
        // removes the whole emoji.
        foreach (var parts in keys.Split(' ').Select(key => key.Split('+')))
            Driver.Press(Enum.Parse<Key>(parts[^1]), parts.Contains("Shift"), parts.Contains("Command"));

        Driver.Type("|");
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Pasted_text_loses_its_line_breaks_and_is_cut_at_a_whole_character()
    {
        field.MaxLength = 5;
        // Without the line breaks this is "abcd😀e". The emoji takes two chars, the fifth and the
        // sixth, so a cut at 5 would split it; it is left out whole, and so is the "e" behind it.
        App.Device.Clipboard = "ab\r\ncd😀e";
        Driver.Press(Key.V, command: true);

        Assert.Equal("abcd", field.Text);
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        Driver.Type("short back");
        Driver.Wait(1);
        // This selects "ort b", which the dash replaces.
        Driver.Drag(After("sh"), After("short b"));
        Driver.Type("-");
        Assert.Equal("sh-ack", field.Text);

        Driver.Wait(1);
        Driver.Tap(field);
        Driver.Tap(field);
        Driver.Type("all");
        Assert.Equal("all", field.Text);

        // A measured width serves as a screen position only because the field and its text start
        // at x = 0.
        Vector2 After(string start) => new(TextLayout.Measure(start, Body), Middle(field).Y);
    }

    [Fact]
    public void A_password_is_masked_at_once_and_stays_out_of_the_clipboard()
    {
        Driver.Type("secret");
        // Setting the property must itself cause a redraw, or the plain text would stay on the
        // screen until something else changed.
        var drawn = FramesDrawn;
        field.IsPassword = true;
        Driver.Frame();
        Assert.Equal(drawn + 1, FramesDrawn);

        Driver.Press(Key.A, command: true);
        Driver.Press(Key.X, command: true);
        Assert.Equal(("secret", ""), (field.Text, App.Device.Clipboard));
    }

    [Fact]
    public void Composed_text_counts_only_when_it_is_finished_and_keeps_the_keys_until_then()
    {
        Driver.Type("caf");
        // While the accent is pending, Backspace and Enter belong to the composition: no letter
        // goes and the focus stays.
        Queue.Composition("´");
        Driver.Press(Key.Backspace);
        Driver.Press(Key.Enter);
        Assert.Equal(("caf", true), (field.Text, field.IsFocused));

        Driver.Type("é");
        Assert.Equal("café", field.Text);
    }

    [Fact]
    public void Enter_moves_on_until_a_field_submits()
    {
        var submissions = 0;
        // A handler on the second field makes Enter submit there, while the first has none and
        // passes the focus on.
        next.Submitted += () => submissions++;
        Driver.Press(Key.Enter);
        Driver.Press(Key.Enter);

        Assert.Equal((true, 1), (next.IsFocused, submissions));
    }
}
