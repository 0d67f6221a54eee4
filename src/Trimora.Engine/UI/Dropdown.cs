/*
 * Shows the chosen option on a button and, on a click, hangs a list of rows in the stage's popup
 * layer. The focus stays on the dropdown while the list is open, so keys and typed text arrive at
 * OnKey and OnText, which move the highlight. A tapped row or Enter leads to Choose, which closes
 * the list, sets Value and raises ValueChanged. The popup field doubles as the open state: Click
 * sets it together with list, and Close clears both. Subclasses supply the look of the choice, the
 * rows and the frame.
 */
using System.Globalization;

namespace Trimora.Engine.UI;

public sealed record DropdownOption(string Text, Picture? Picture = null);

/// <summary>
/// A button that opens a list of options. While the list is open, typing jumps to the option that begins with the letters.
/// </summary>
public abstract class Dropdown : Button
{
    const float TypingPause = 1;
    const float ListGap = 12;
    const float TallestList = 840;

    SceneObject? popup;
    ScrollView? list;
    int highlighted;
    string typed = "";
    float lastTypedTime;

    /// <summary>
    /// The popup hangs under the stage and not under the dropdown, so it would stay on the screen
    /// when the dropdown is disabled.
    /// </summary>
    protected Dropdown() => Add(new CloseWhenHidden(this));

    /// <summary>Raised when the player picks another option.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Setting the options leaves none chosen.</summary>
    public IReadOnlyList<DropdownOption> Options
    {
        get;
        set
        {
            field = value;
            Value = -1;
        }
    } = [];

    /// <summary>The position of the chosen option, or -1. Setting it raises no event.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            // The value is stored as given, and -1 or a position past the end shows as null, which
            // means no choice.
            ShowChoice(Options.ElementAtOrDefault(value));
        }
    } = -1;

    public bool IsOpen => popup is not null;

    protected internal override bool TakesText => IsOpen;
    protected internal override bool HoldsFocusWhenCovered => IsOpen;

    public override void Click()
    {
        // A second popup would replace the first in the field and leave it with nothing to destroy
        // it. Without options, Highlight would clamp to a range of 0 to -1, which throws.
        if (IsOpen || Options.Count == 0)
            return;

        list = new(new Column { Options.Select((option, index) => BuildRow(option).OnClick(() => Choose(index))) });
        var outside = new Button { Name = "Close list", IsBack = true, Focusable = false, Cursor = CursorShape.Arrow }.OnClick(Close);
        App.Stage.Popups.Add(popup = new SceneObject(Name) { outside, Hang(BuildList(list)) });
        App.Focus.MoveTo(this, App.Focus.IsVisible);
        // With nothing chosen, -1 is clamped to 0, so the first row is highlighted and Enter picks
        // it.
        Highlight(Value);
    }

    protected abstract void ShowChoice(DropdownOption? option);

    protected abstract Button BuildRow(DropdownOption option);

    protected abstract void ShowHighlight(Button row, bool isHighlighted);

    /// <summary>Frames the scrolling rows.</summary>
    protected abstract SceneObject BuildList(ScrollView rows);

    protected internal override bool OnKey(KeyPress press)
    {
        // While closed, the button's own handling applies: Enter and Space open the list through
        // Click.
        if (!IsOpen)
            return base.OnKey(press);

        if (press.Key is Key.Up or Key.Down)
            Highlight(highlighted + (press.Key == Key.Down ? 1 : -1));
        else if (press.Key == Key.Enter)
            Choose(highlighted);
        else if (press.Key is Key.Escape or Key.Tab)
            Close();

        // The open list keeps all other keys, even those it has no use for. Tab closes the list
        // and is still reported as not taken.
        return press.Key is not (Key.Tab or Key.PageUp or Key.PageDown);
    }

    protected internal override void OnText(string text)
    {
        const CompareOptions Loosely = CompareOptions.IgnoreCase | CompareOptions.IgnoreNonSpace;
        if (!IsOpen)
            return;

        // Letters within a second of the last ones extend the search: "n" and then "e" look for
        // "ne", but after a longer pause only for "e". Leading spaces are dropped.
        typed = (App.Time.Now - lastTypedTime > TypingPause ? text : typed + text).TrimStart();
        lastTypedTime = App.Time.Now;
        var match = Options.ToList().FindIndex(option => CultureInfo.InvariantCulture.CompareInfo.IsPrefix(option.Text, typed, Loosely));
        // An empty prefix matches the first option, so a lone space would move the highlight there
        // without the second check.
        if (match >= 0 && typed != "")
            Highlight(match);
    }

    /// <summary>Puts the list below the button, or above it where there is more room.</summary>
    SceneObject Hang(SceneObject frame)
    {
        var button = Rect.ScreenBounds;
        var (below, above) = (button.Y, App.Screen.Height - button.YMax);
        // One gap parts the list from the button and two keep it off the screen's edge. On a
        // screen 1000 high with the button from 600 to 660, 600 lies below and 340 above, so the
        // list may be 564 high; it begins 412 from the top and ends 24 above the bottom.
        frame.Rect.MaxHeight = Math.Min(TallestList, Math.Max(below, above) - 3 * ListGap);
        return below >= above
            ? frame.Sized(button.Width).At(Anchors.TopLeft, button.X, App.Screen.Height - button.Y + ListGap)
            : frame.Sized(button.Width).At(Anchors.BottomLeft, button.X, button.YMax + ListGap);
    }

    /// <summary>
    /// Needs an open list. The index may lie outside the rows: it stops at the first or last one
    /// and does not wrap round.
    /// </summary>
    void Highlight(int index)
    {
        var rows = list!.Content.Children;
        highlighted = Math.Clamp(index, 0, rows.Length - 1);
        for (var i = 0; i < rows.Length; i++)
            ShowHighlight((Button)rows[i], i == highlighted);

        list.Reveal(rows[highlighted]);
    }

    void Choose(int index)
    {
        // Closing comes first, so that handlers of ValueChanged find the list gone and the new
        // Value in place. Picking the option already chosen only closes.
        Close();
        if (index == Value)
            return;

        Value = index;
        ValueChanged?.Invoke(index);
    }

    void Close()
    {
        // Also called with no list open, as when a closed dropdown is disabled, and then has
        // nothing to destroy.
        popup?.Destroy();
        (popup, list, typed) = (null, null, "");
    }

    sealed class CloseWhenHidden(Dropdown dropdown) : Component
    {
        protected internal override void OnDisable() => dropdown.Close();
    }
}
