/*
 * Gives the tests concrete controls to work with: a button that counts its clicks, and a field,
 * slider and dropdown that supply only what their base classes demand.
 */
namespace Trimora.Engine.Tests;

// The engine's abstract controls, with no look of their own.

sealed class CountingButton : Button
{
    public CountingButton() => Clicked += () => Clicks++;

    public int Clicks { get; private set; }
}

sealed class PlainField(TextStyle style) : InputField(style, new(SKColors.White, SKColors.Red, SKColors.Blue));

/// <summary>
/// Tests compute expected values from this range of 10 to 30, so changing it changes their results.
/// </summary>
sealed class PlainSlider() : Slider(min: 10, max: 30, initial: 10);

sealed class PlainDropdown : Dropdown
{
    protected override void ShowChoice(DropdownOption? option)
    {
    }

    protected override Button BuildRow(DropdownOption option) => new Button().Named(option.Text).Sized(height: 100);

    protected override void ShowHighlight(Button row, bool isHighlighted)
    {
    }

    protected override SceneObject BuildList(ScrollView rows) => new Box(SKColors.White) { rows };
}
