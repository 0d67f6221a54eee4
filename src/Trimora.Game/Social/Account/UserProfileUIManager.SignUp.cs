/*
 * Registers a new account and confirms it with a code. RegisterAccount checks the form, stores the
 * address and sends the request; VerifyAccount and ResendVerifyAccountOTP then work from the
 * stored address, not from the form. VerifcationComplete freezes the code panel behind a success
 * message, and VerificationSuccess later closes both panels and passes the address to the sign-in.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Requests;
using static Trimora.Game.Social.Account.EmailAddress;

namespace Trimora.Game.Social.Account;

sealed partial class UserProfileUIManager
{
    const float VerificationMessageSeconds = 3.5f;

    public required SceneObject SignUpPanal { get; init; }
    public required InputField RegisterName { get; init; }
    public required InputField RegisterUsername { get; init; }
    public required InputField RegisterEmail { get; init; }
    public required InputField RegisterPassword { get; init; }
    public required Dropdown CountryList { get; init; }
    public required Banner SignUpMessage { get; init; }

    public required SceneObject VerifyAccountPanal { get; init; }
    public required InputField RegisterAccountOTP { get; init; }
    public required Button SignUpResendOTPBtn { get; init; }
    public required SceneObject OtpResendTimer { get; init; }
    public required Text OtpTimer { get; init; }

    /// <summary>The code panel's instruction.</summary>
    public required Text MessageForAccountVerification { get; init; }

    /// <summary>The code panel's result.</summary>
    public required Banner MessageForAccountVerification2 { get; init; }

    /// <summary>The chosen country's English name, or the empty text.</summary>
    string Country => CountryList.Options.ElementAtOrDefault(CountryList.Value)?.Text ?? "";

    /// <summary>
    /// Made on first use, when the required widgets have been set. The other code's countdown
    /// shares codeCountdowns, so OnPause can restart either towards one end time.
    /// </summary>
    ResendCountdown SignUpCountdown => field ??= new(this, SignUpResendOTPBtn, OtpResendTimer, OtpTimer, codeCountdowns);

    bool isTimerRunningForAccountOTP => SignUpCountdown.IsRunning;

    public void OpenSignUpPanal() => SignUpPanal.Active = true;

    public void RegisterAccount()
    {
        // Country is empty when no option stands at the selected index, so that case is refused
        // here too.
        if (new[] { Country, RegisterEmail.Text, RegisterPassword.Text, RegisterName.Text, RegisterUsername.Text }.Contains(""))
        {
            ShowMessageForSignUp(FillAllFields);
        }
        else if (!IsEmailValid(RegisterEmail.Text))
        {
            ShowMessageForSignUp(EnterValidEmail);
        }
        else
        {
            // The same lower-case spelling is sent and stored, so the later verification names the
            // address as it was registered.
            var email = RegisterEmail.Text.ToLowerInvariant();
            // Stored before a reply can come, as the verification reads the address from here and
            // ClearFields empties the form.
            App.Stored.SetString(AccountKeys.RegisterEmail, email);
            Client.Register(email, RegisterPassword.Text, RegisterName.Text, RegisterUsername.Text, Country, Nothing, Nothing);
        }
    }

    public void OpenVerifyAccountPanal(string instruction)
    {
        MessageForAccountVerification.Localise(instruction);
        VerifyAccountPanal.Active = true;
    }

    public void VerifyAccount()
    {
        if (RegisterAccountOTP.Text == "")
            ShowMessageForVerification(EnterCode);
        else
            WithAddressToVerify(email => Client.VerifyAccount(email, RegisterAccountOTP.Text, Nothing, Nothing));
    }

    public void ResendVerifyAccountOTP() => WithAddressToVerify(email => Client.ResendVerifyAccountOTP(email, Nothing, Nothing));

    public void OtpCoolDown() => StartCountdownForAccountOTP(ResendCountdown.LockSeconds);

    /// <summary>One countdown runs at a time: the other's button stays locked until the game is next resumed.</summary>
    public void StartCountdownForAccountOTP(int seconds) => SignUpCountdown.Start(seconds);

    public void VerifcationComplete()
    {
        // Shown directly, because the helper Show would set a timer to hide it after 2 seconds,
        // before the 2.5 of SecondsToReadSuccess are over.
        MessageForAccountVerification2.Show("Account Verified Successfully", isGoodNews: true);
        // Blocks further presses during the wait. VerificationSuccess has to undo it, or the panel
        // would not respond when next opened.
        VerifyAccountPanal.Interactable = false;
        SignUpCountdown.Stop();
        Notices.Dismiss();
        After(SecondsToReadSuccess, VerificationSuccess);
    }

    public void VerificationSuccess()
    {
        MessageForAccountVerification2.Active = SignUpPanal.Active = VerifyAccountPanal.Active = false;
        VerifyAccountPanal.Interactable = LoginPanal.Active = true;
        // Has to come before OfferSignIn, because it empties LoginEmail as well.
        ClearFields();
        OfferSignIn(App.Stored.GetString(AccountKeys.RegisterEmail));
    }

    public void ShowMessageForSignUp(string message) => Show(SignUpMessage, message);

    /// <summary>
    /// When the 3.5 seconds are over, HideSignUpMessage hides the sign-in, sign-up and password
    /// banners along with this one.
    /// </summary>
    public void ShowMessageForVerification(string message) => Show(MessageForAccountVerification2, message, VerificationMessageSeconds);

    /// <summary>A sign-in by user name does not tell the address, and the account may have been made on another device.</summary>
    void WithAddressToVerify(Action<string> send)
    {
        if (App.Stored.GetString(AccountKeys.RegisterEmail) is not "" and var email)
            send(email);
        else
            ShowMessageForVerification("Sign in with your e-mail address to verify your account.");
    }
}
