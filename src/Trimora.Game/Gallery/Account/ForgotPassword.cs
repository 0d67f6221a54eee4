/*
 * Sends the typed e-mail address to the account client and shows the outcome in the message line.
 * A success also starts a countdown that leads back to the sign-in form. The button stays disabled
 * from the click until the reply, so one request runs at a time.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>Asks the older server to mail a new password.</summary>
sealed class ForgotPassword : Component, IScreen
{
    const float SecondsToRead = 10;

    /// <summary>
    /// The countdown of the latest success, kept so that a new click or a new visit can cancel it.
    /// </summary>
    Routine? DelayedGoBack;

    public required Text Message { get; init; }
    public required InputField Email { get; init; }
    public required Button LoginButton { get; init; }

    public void toggled(bool on)
    {
        if (!on)
            return;

        // Without this, a countdown left from an earlier visit could end during this one and take
        // the player away.
        DelayedGoBack?.Stop();
        Message.Value = "";
    }

    public void ClickSendEmail()
    {
        DelayedGoBack?.Stop();
        Message.Value = "";
        LoginButton.Interactable = false;
        white.pages.AccountManager.ForgotPassword(Email.Text, reply =>
        {
            LoginButton.Interactable = true;
            Message.Value = reply.SaysSuccess ? "Email sent. It may take several minutes to arrive." : Failure(reply);
            Message.Color = reply.SaysSuccess ? Theme.Pine600 : Theme.Red;
            if (reply.SaysSuccess)
                DelayedGoBack = StartRoutine(GoBack());
        });
    }

    public IEnumerable<Wait> GoBack()
    {
        yield return Wait.Seconds(SecondsToRead);
        // Leaving the screen does not stop the countdown, so it must check that the player is
        // still here before it moves anyone.
        if (white.pages.Screens.CurrentScreen == ScreenType.ForgotPassword)
            white.pages.GameController.GoTo(ScreenType.Login);
    }

    /// <summary>
    /// The switch binds tighter than the plus, so the prefix goes before each outcome. The arm for
    /// an unknown address must precede the general one for finished requests, which would otherwise
    /// take it.
    /// </summary>
    static string Failure(WebResponse reply) => "Error: " + reply.State switch
    {
        RequestState.Finished when reply.SaysEmailNotFound => "Email Not Found.",
        RequestState.Finished => string.IsNullOrWhiteSpace(reply.Text) ? "The request failed." : reply.Text,
        RequestState.Aborted => "Aborted",
        RequestState.ConnectionTimedOut => "Connection Timed Out",
        RequestState.TimedOut => "Processing The Request Timed Out",
        _ => reply.Error,
    };
}
