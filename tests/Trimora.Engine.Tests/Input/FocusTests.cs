/*
 * Checks which control gets the keyboard: the order Tab follows, the button Escape presses and
 * when a field accepts typing. Each test shows a scene, sends keys or taps through the Driver and
 * reads click counts or App.Focus. Later calls to Show cover what was shown before, which several
 * tests use to put a control out of reach.
 */
namespace Trimora.Engine.Tests;

public class FocusTests : EngineTest
{
    [Fact]
    public void Tab_visits_only_what_the_pointer_could_use_and_scrolls_to_it()
    {
        var (first, last) = (Tall(), Tall());
        // Ends up beneath the scroll view, so Tab must not stop at it.
        Show(Tall());
        var (disabled, passedOver) = (Tall().With(it => it.Interactable = false), Tall().With(it => it.Focusable = false));
        Show(new ScrollView(new Column { first, Tall().Hidden(), disabled, passedOver, last }));

        Driver.Press(Key.Tab);
        Driver.Press(Key.Tab);
        Driver.Press(Key.Enter);
        Assert.True(last.ShowsFocusRing);
        Assert.NotNull(Reach.ExposedPoint(last));

        // Tab goes round from the last button to the first, where Space clicks, and Shift+Tab goes
        // back round to the last.
        Driver.Press(Key.Tab);
        Driver.Press(Key.Space);
        Driver.Press(Key.Tab, shift: true);
        Assert.Equal((1, 1, true), (first.Clicks, last.Clicks, last.IsFocused));

        static CountingButton Tall() => new CountingButton().Sized(height: 900);
    }

    [Fact]
    public void Tab_reads_a_branch_that_reads_first_before_the_siblings_it_is_drawn_over()
    {
        var body = new Column { Button("body 1"), Button("body 2") }.Inset(top: 200, bottom: 200);
        var header = new Row { Button("back"), Button("title action") };
        var footer = Button("bottom bar").At(Anchors.Bottom);
        Show(new SceneObject { body, header.Sized(height: 200).At(Anchors.Top).With(it => it.ReadsFirst = true), footer });

        List<string> Visit(bool backwards) => [.. Enumerable.Range(0, 5).Select(_ =>
        {
            Driver.Press(Key.Tab, shift: backwards);
            return App.Focus.Current!.Name;
        })];

        Assert.Equal(["back", "title action", "body 1", "body 2", "bottom bar"], Visit(backwards: false));
        // The forward round ended on the bottom bar, so going backwards starts at the button
        // before it and reaches the bar last.
        Assert.Equal(["body 2", "body 1", "title action", "back", "bottom bar"], Visit(backwards: true));

        static CountingButton Button(string name) => new CountingButton().Named(name).Sized(200, 200);
    }

    [Fact]
    public void Escape_presses_the_topmost_back_button_and_none_that_is_covered()
    {
        var page = Show(new CountingButton { IsBack = true }.Square(100).At(Anchors.TopLeft));
        var close = new CountingButton { IsBack = true }.Square(100);
        Show(new Box(SKColors.Gray) { close });

        Driver.Press(Key.Escape);
        close.Active = false;
        // The box still covers the page after its button is hidden, so this press must reach
        // neither button.
        Driver.Press(Key.Escape);

        Assert.Equal((0, 1), (page.Clicks, close.Clicks));
    }

    [Fact]
    public void A_field_takes_no_typing_once_it_is_covered_and_no_focus_while_it_is_disabled()
    {
        var field = Show(new PlainField(Body) { Interactable = false });
        Driver.Tap(field);
        // Enabling the field must not give it the focus from the tap it ignored while disabled.
        field.Interactable = true;
        Assert.Null(App.Focus.TextInputArea);

        Driver.Tap(field);
        Assert.Equal(field.Rect.ScreenBounds, App.Focus.TextInputArea);

        Show(new Box(SKColors.Gray));
        Driver.Type("lost");
        Assert.Equal("", field.Text);
    }
}
