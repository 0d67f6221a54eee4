/*
 * Drives a dropdown by keys, taps and drags and checks which choices it announces. The constructor
 * fills it with 24 options and taps it, so a test starts with the list open. ValueChanged writes
 * the chosen names to a list in their order, which the tests compare at the end.
 */
namespace Trimora.Engine.Tests;

public class DropdownTests : EngineTest
{
    static readonly string[] Countries =
        ["Albania", .. Enumerable.Range(1, 20).Select(n => $"Land {n}"), "Peru", "Poland", "Åland Islands"];

    readonly List<string> chosen = [];
    readonly PlainDropdown dropdown;

    public DropdownTests()
    {
        dropdown = Show(new PlainDropdown().Sized(600, 100).At(Anchors.BottomCenter));
        dropdown.Options = [.. Countries.Select(name => new DropdownOption(name))];
        dropdown.ValueChanged += index => chosen.Add(Countries[index]);
        Driver.Tap(dropdown);
    }

    /// <summary>
    /// Options match by their beginning, whatever the case or accent: "p" and "O" add up to "po"
    /// for Poland, and "ala" passes Albania by. A letter that fits nothing, as in "px", leaves Peru
    /// marked.
    /// </summary>
    [Theory]
    [InlineData("Peru", "p")]
    [InlineData("Poland", "p", "O")]
    [InlineData("Åland Islands", "ala")]
    [InlineData("Peru", "p", "x")]
    public void Typing_jumps_to_an_option_also_after_the_list_was_dragged(string expected, params string[] typed)
    {
        // The repeated last point holds the finger still, so the drag does not end as a flick.
        Driver.Drag([new(540, 300), new(540, 500), new(540, 500)], seconds: 1);
        Array.ForEach(typed, Driver.Type);
        Assert.NotNull(Reach.ExposedPoint(Driver.Shown(expected).Single()));

        Driver.Press(Key.Enter);
        Assert.Equal([expected], chosen);
    }

    [Fact]
    public void Only_a_different_choice_is_announced()
    {
        Driver.Tap("Poland");
        // The list reopens on Poland, so Enter alone changes nothing, and Up leads to Peru just
        // before it.
        Driver.Tap(dropdown);
        Driver.Press(Key.Enter);
        Driver.Tap(dropdown);
        Driver.Press(Key.Up);
        Driver.Press(Key.Enter);

        Assert.Equal(["Poland", "Peru"], chosen);
    }

    [Fact]
    public void Escape_a_click_outside_and_hiding_each_close_the_list_and_choose_nothing()
    {
        // Hiding comes last because nothing makes the dropdown active again.
        Action[] ways = [() => Driver.Press(Key.Escape), () => Driver.Tap(new Vector2(20, 1900)), () => dropdown.Active = false];
        foreach (var close in ways)
        {
            dropdown.Click();
            Driver.Frame();
            close();
            Assert.Empty(App.Stage.Popups.Children);
        }

        Assert.Empty(chosen);
    }
}
