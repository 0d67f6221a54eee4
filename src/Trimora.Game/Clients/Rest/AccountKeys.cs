namespace Trimora.Game.Clients.Rest;

/// <summary>The names under which the account's state is stored between runs.</summary>
static class AccountKeys
{
    public const string IsLogin = "IsLogin";
    public const string Email = "email";
    public const string Username = "username";
    public const string RegisterEmail = "RegisterEmail";
    public const string ForgotPassEmail = "ForgotPassEmail";
    public const string ForgotPassOtp = "ForgotPassOtp";
    public const string ChangeEmail = "ChangeEmail";
    public const string Diamond = "Diamond";
    public const string PushToken = "PushToken";

    /// <summary>The answer to the consent form. Like the push token, it belongs to the installation rather than to an account.</summary>
    public const string AdConsent = "AdConsent";

    /// <summary>In protected storage, unlike the others.</summary>
    public const string Password = "password";
}
