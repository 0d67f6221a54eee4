/*
 * Builds the scenes for signing in, signing up and asking for a new password. Each builder makes
 * its form first, because the controls that come out of it are handed to the component that runs
 * the screen, and that component's click method is then bound to the submit button. The shared
 * Screen helper finishes all three alike, with keyboard wiring, a picture wall and a scrolling
 * page. Nothing is kept here between calls: the components hold the controls from then on.
 */
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Gallery;

/// <summary>The gallery's three forms: sign-in, sign-up and password reset.</summary>
static class AccountFormsView
{
    /// <summary>
    /// Counted in lines, as the limit at which a message is cut short with an ellipsis.
    /// </summary>
    const int LongestMessage = 3;

    public static SceneObject BuildLogin()
    {
        var header = new Header("Gallery");
        // Made before the form because two parties need the same object: the header's button, and
        // the Login component, whose LeadTo changes the target later. The main menu is just the
        // starting value.
        var back = new BackButton { BackTo = ScreenType.MainMenu };

        // This screen can interrupt a haircut, whose stickers the button's own action would remove.
        header.Bar.Add(Widgets.BackButton().With(back).OnClick(() => back.ClickedBack = true).At(Anchors.CenterLeft, Theme.Gutter));
        // Two introductions share the top of the form. The second starts hidden, and Login
        // switches between them so that one shows at a time.
        var form = new Column(Theme.Gap)
        {
            Introduction(Icons.Gallery, "Step into the gallery", "The gallery has accounts of its own.").As(out var title),
            Introduction(Icons.Lock, "Sign in first", "You need a gallery account to upload a design.").Hidden().As(out var required),
            Widgets.Field("User name", Icons.User, out var name),
            Widgets.Field("Password", Icons.Lock, out var password, isPassword: true),
            new Row(along: Align.End) { Widgets.Link("Forgot password?").With(new GoToScreen { GoTo = ScreenType.ForgotPassword }) },
            Message().As(out var message),
            Widgets.Button("Sign in").As(out var submit),
            Widgets.Button("Create account", Face.Paper).With(new GoToScreen { GoTo = ScreenType.Register }),
        };
        var login = new Login
        {
            Message = message,
            Username = name,
            Password = password,
            LoginButton = submit,
            title = title,
            loginRequired = required,
            BackButton = back,
        };
        // The click can be bound only here, since the component needs the button first and the
        // button then needs the component's method.
        return Screen(ScreenType.Login, login, header, form, submit.OnClick(login.ClickLogin));
    }

    public static SceneObject BuildRegister()
    {
        var form = new Column(Theme.Gap)
        {
            Introduction(Icons.Scissors, "Join the gallery", "Show your best cuts and collect likes."),
            Widgets.Field("User name", Icons.User, out var name),
            Widgets.Field("E-mail", Icons.Mail, out var email),
            Widgets.Field("Password", Icons.Lock, out var password, isPassword: true),
            Message().As(out var message),
            Widgets.Button("Create account").As(out var submit),
        };
        // The field variables come from the form above, so the form has to be built before this.
        var register = new Register { Message = message, Username = name, Email = email, Password = password, RegisterButton = submit };
        return Screen(ScreenType.Register, register, BackToLogin(), form, submit.OnClick(register.ClickedRegister));
    }

    public static SceneObject BuildForgotPassword()
    {
        var form = new Column(Theme.Gap)
        {
            Introduction(Icons.Mail, "Forgot password?", "Enter your e-mail address and we will send you a new one."),
            Widgets.Field("E-mail", Icons.Mail, out var email),
            Message().As(out var message),
            Widgets.Button("Send e-mail").As(out var submit),
        };
        var reset = new ForgotPassword { Message = message, Email = email, LoginButton = submit };
        return Screen(ScreenType.ForgotPassword, reset, BackToLogin(), form, submit.OnClick(reset.ClickSendEmail));
    }

    /// <summary>
    /// The type parameter lets one helper take any component that is also a screen, so each form
    /// keeps its own class for its logic.
    /// </summary>
    static SceneObject Screen<T>(ScreenType type, T screen, Header header, Column form, Button submit)
        where T : Component, IScreen
    {
        Forms.WireKeyboard(form, submit);
        // Added after the form's own controls, because the wall grows into the room left beneath
        // them and hides itself when its scale falls below 0.6, which is under 264 of its full
        // height of 440.
        form.Add(new PictureWall());
        return ScreenItem.Build(type, BackgroundType.Entrance, screen, new Page(header, Page.Scrolling(form, Theme.FormGutter)));
    }

    /// <summary>
    /// Sign-up and password reset are both reached from the sign-in form, so both lead back there.
    /// </summary>
    static Header BackToLogin() => new Header("Gallery").With(header => BackButton.AddTo(header, ScreenType.Login));

    static Row Introduction(Symbol icon, string titleKey, string textKey) => new Row(Theme.Gutter)
    {
        new Emblem(icon),
        new Column(Theme.TightGap) { Widgets.Title(titleKey).OneLine(), Widgets.Body(textKey).Colored(Theme.SoftInk) }.Grow(),
    }.Padded(0, Theme.Gap).With(new Forms.YieldToNotice());

    /// <summary>
    /// Starts empty and red, the colour for failures. A component that reports a success here has
    /// to set the colour itself, and set it back for the next failure.
    /// </summary>
    static Text Message() => Widgets.Body().Colored(Theme.Red).Centered().Ellipsized(LongestMessage);
}
