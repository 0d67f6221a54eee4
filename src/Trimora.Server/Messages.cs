/*
 * Holds the reply texts as constants, so that handlers, validation and the translation of faults
 * into refusals word the same outcome alike. Some go out through Reply.Saying after a success,
 * others as the message of a Refusal. Because clients translate by the wording, changing a text
 * here also affects the lookup on their side.
 */
namespace Trimora.Server;

/// <summary>The texts of the replies. Clients show them to players and translate them by their wording.</summary>
public static class Messages
{
    // Clients compare these four, so they never change.
    public const string NotVerified = "Please verify your email before logging in";
    public const string EmailAwaitsVerification = "Email already registered, please verify your account";
    /// <summary>
    /// Thrown with status 409 when a player asks to change to an address in use, and again if it
    /// was taken before the code was confirmed.
    /// </summary>
    public const string EmailTaken = "Email already registered, please use a different email";
    public const string UserNameTaken = "Username already taken, please choose a different one";

    public const string Done = "Done";
    public const string CodeSent = "OTP sent to your email";
    public const string AccountDeleted = "Account deleted successfully";
    public const string UserNameChanged = "Username changed successfully";
    public const string PasswordChanged = "Password changed successfully";
    public const string EmailChanged = "Email changed successfully";

    /// <summary>
    /// Also answers malformed JSON and unreadable forms, where no more precise reason is known.
    /// </summary>
    public const string BadRequest = "The request is not valid";
    public const string TooLarge = "The request is too large";
    public const string NotFound = "Not found";
    public const string SignInRequired = "Please sign in again";
    public const string WrongCredentials = "Incorrect email, username or password";
    public const string WrongPassword = "Incorrect password";
    /// <summary>
    /// One text covers a wrong, expired, replaced or too often tried code, so the reply does not
    /// tell which it was.
    /// </summary>
    public const string WrongCode = "Invalid OTP";
    public const string AlreadyVerified = "This account is already verified";
    public const string EmailNotFound = "No account uses this email";
    public const string UserNotFound = "User not found";
    public const string DesignNotFound = "Design not found";
    public const string NotYourDesign = "This design is not yours";
    public const string CannotFollowSelf = "You cannot follow yourself";

    public const string BadEmail = "Please enter valid email address";
    public const string BadUserName = "Usernames use up to 30 letters, digits, dots, dashes or underscores";
    /// <summary>
    /// The numbers in this text and in the password texts repeat the limits in Valid, and must be
    /// changed together with them.
    /// </summary>
    public const string BadName = "Please enter a name of up to 50 characters";
    public const string BadCountry = "Please select a country";
    public const string ShortPassword = "Password must be at least 4 characters long";
    public const string LongPassword = "Password must be at most 128 characters long";
    /// <summary>
    /// Four is DesignPictures.MaxPerDesign, written out.
    /// </summary>
    public const string BadPictureCount = "A design has one to four pictures";
    public const string BadPicture = "This picture cannot be used";
}
