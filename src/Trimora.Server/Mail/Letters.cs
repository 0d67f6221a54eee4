namespace Trimora.Server.Mail;

/// <summary>The wording of every mail, by which a host translates it. Each is short enough to be shown whole as a notification.</summary>
static class Letters
{
    public const string VerifyAccount = "Verify your account";
    public const string ResetPassword = "Reset your password";
    public const string ConfirmEmail = "Confirm your new email";

    public static SentMail Code(string recipient, string subject, int code, long minutes) =>
        new(recipient, subject, $"Your code is {code}. It is valid for {minutes} minutes.", $"{code}");

    public static SentMail NewPassword(string recipient, string userName, string password) =>
        new(recipient, "Your new gallery password", $"Sign in as {userName} with {password} to replace your old password.", password);
}
