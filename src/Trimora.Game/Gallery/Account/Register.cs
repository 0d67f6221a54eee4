/*
 * Checks the typed name, e-mail and password, asks the account client to create the account, and
 * signs in with the same name and password when that succeeds. Objections and failures end up in
 * the message line. The button is disabled while the sign-up request runs.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>The gallery's sign-up. A new account is signed in at once.</summary>
sealed class Register : Component, IScreen
{
    const int ShortestEmail = 3;
    const int ShortestPassword = 6;

    public required Text Message { get; init; }
    public required InputField Username { get; init; }
    public required InputField Email { get; init; }
    public required InputField Password { get; init; }
    public required Button RegisterButton { get; init; }

    /// <summary>
    /// Runs on showing and on hiding, so no typed password stays behind.
    /// </summary>
    public void toggled(bool on) => (Username.Text, Email.Text, Password.Text, Message.Value) = ("", "", "", "");

    public void ClickedRegister()
    {
        // Copied once, so the sign-in after the reply uses what was registered even if the fields
        // have been edited or cleared meanwhile.
        var (name, email, password) = (Username.Text, Email.Text, Password.Text);
        Message.Value = Objection(name, email, password) ?? "";
        if (Message.Value != "")
            return;

        RegisterButton.Interactable = false;
        white.pages.AccountManager.Register(name, email, password, reply =>
        {
            RegisterButton.Interactable = true;
            if (reply.SaysSuccess)
                white.pages.AccountManager.Login(name, password, useHash: true, FirstSignInEnded);
            else
                Message.Value = Failure(reply);
        });
    }

    static string? Objection(string name, string email, string password)
    {
        if (name == "")
            return "Please enter a username.";

        if (email.Length < ShortestEmail || !email.Contains('.') || !email.Contains('@'))
            return "Please enter a valid email.";

        return password.Length < ShortestPassword ? "Please enter a longer password." : null;
    }

    /// <summary>
    /// The state is tested first, because the server's answer means something only once the request
    /// has finished. Refusals without a wording of their own fall to the last arm.
    /// </summary>
    static string Failure(WebResponse reply) => reply switch
    {
        { State: not RequestState.Finished } => FailureTexts.NoReply(reply),
        { SaysEmailTaken: true } => "Email taken. Did you mean to login?",
        { SaysUsernameTaken: true } => "Username taken. Did you mean to login?",
        _ => FailureTexts.Refusal("Sign-up", reply),
    };

    /// <summary>
    /// Handles the failure alone: when an id came back, the account client moves the player on.
    /// </summary>
    void FirstSignInEnded(WebResponse reply)
    {
        if (reply.SignedInId is null)
            Message.Value = "Your account was created, but the login failed. Please login again.";
    }
}
