/*
 * Gives the JSON bodies of REST requests their types, from which the handlers take their
 * arguments. Values arrive as sent: limits and ownership are checked by the handlers, not here.
 */
namespace Trimora.Server.Rest;

// The request bodies. A key is required unless its parameter has a default.

sealed record LoginBody(string Password, string? Email = null, string? UserName = null);

sealed record SignUpBody(string Email, string Password, string Name, string UserName, string Country);

sealed record AccountOtpBody(string Email, string Otp);

sealed record EmailOnlyBody(string Email);

sealed record ResetOtpBody(int Otp);

sealed record ResetPasswordBody(int Otp, string NewPassword);

sealed record PasswordOnlyBody(string Password);

sealed record NewNameBody(string NewName);

sealed record NewUserNameBody(string NewUserName);

sealed record ChangePasswordBody(string CurrentPassword, string NewPassword);

sealed record NewEmailBody(string NewEmail);

/// <summary>
/// Uuid is the ticket returned by user/changeEmail, and Otp the number in the mail.
/// </summary>
sealed record EmailChangeOtpBody(string Uuid, int Otp);

sealed record ViewedDesignsBody(IReadOnlyList<string?> ViewedDesigns);

sealed record TargetUserBody(string TargetUserId);

/// <summary>
/// Shared by the routes that act on one existing design, so a change here affects them all.
/// </summary>
sealed record DesignIdBody(string DesignId);

sealed record FcmTokenBody(string FcmToken);

sealed record CurrencyUpdateBody(string Name, int Value);

sealed record AvatarBody(int Image);
