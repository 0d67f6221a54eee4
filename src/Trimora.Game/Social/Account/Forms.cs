using Material.Icons;
using Trimora.Game.Frame;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Account;

/// <summary>The parts that the account's forms are made of.</summary>
static class Forms
{
    /// <summary>An emblem, an instruction, the fields and the main button.</summary>
    public static SceneObject Form(Symbol? emblem, Text instruction, SceneObject[] fields, RaisedButton submit, SceneObject? footer = null)
    {
        // The form without an emblem is the long one, which has to fit the squattest window.
        var column = new Column(emblem is null ? Theme.RowGap : Theme.Gap)
        {
            emblem is null ? null : new Emblem(emblem).Padded(0, Theme.Gap).With(new YieldToNotice()),
            instruction.Centered().Colored(Theme.SoftInk),
            new Spacer(0),
            fields,
            new Spacer(Theme.TightGap),
            submit,
            footer,
        };
        WireKeyboard(column, submit);
        return new Box(Theme.Cream) { Page.Scrolling(column, Theme.FormGutter) };
    }

    public static Page FormPage(string titleKey, Action back, SceneObject form) =>
        new Page(new(titleKey, back), form).Named(titleKey).Hidden();

    /// <summary>The first field has the keyboard when the form opens, and Enter in the last one presses the button.</summary>
    public static void WireKeyboard(SceneObject form, Button submit)
    {
        var controls = form.FindAll<Control>().Where(control => control is InputField or Dropdown).ToList();
        (controls[^1] as InputField)?.Submitted += () =>
        {
            if (submit.IsInteractable)
                submit.Click();
        };
        form.Add(new FocusOnShow(controls[0]));
    }

    public static Column CodeField(out TextField field) => Widgets.Field("Six-digit code", MaterialIconKind.Dialpad, out field);

    public static Column Resend(Action resend, out Button button, out SceneObject countdown, out Text timer)
    {
        button = Widgets.Button("Resend code", Face.Paper).OnClick(resend);
        countdown = timer = Widgets.Text(Theme.Caption with { TabularFigures = true }, Theme.SoftInk).Centered().Hidden();
        return new(Theme.RowGap) { button, countdown };
    }

    /// <summary>The notice with a mailed code comes where a form's emblem stands, and would cover half of it.</summary>
    internal sealed class YieldToNotice : Component
    {
        protected override void OnFrame() => Object.Alpha = Notices.IsShown ? 0 : 1;
    }

    sealed class FocusOnShow(Control first) : Component
    {
        protected override void OnEnable() => App.Focus.MoveTo(first);
    }
}
