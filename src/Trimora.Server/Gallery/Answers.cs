namespace Trimora.Server.Gallery;

/// <summary>
/// The plain replies. Clients search them for "success", "wrong", "Duplicate entry", the two key names and "the specified email",
/// so a reply never repeats anything that the caller sent.
/// </summary>
static class Answers
{
    public const string Success = "success";
    public const string WrongLogin = "wrong username or password";
    public const string UserNameTaken = "Duplicate entry for key 'username_UNIQUE'";
    public const string EmailTaken = "Duplicate entry for key 'email_UNIQUE'";
    public const string EmailNotFound = "No account uses the specified email";
    public const string NotUploaded = "The design's picture has not been uploaded";
}
