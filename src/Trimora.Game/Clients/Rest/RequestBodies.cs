namespace Trimora.Game.Clients.Rest;

// A body travels as a JSON object whose keys are these parameters, in this order, with a small first letter.

sealed record EmailLoginBody(string Email, string Password);

sealed record UserNameLoginBody(string UserName, string Password);

sealed record SignUpBody(string Email, string Password, string Name, string UserName, string Country);

/// <summary>The one body in which a code travels as text.</summary>
sealed record AccountOtpBody(string Email, string Otp);

sealed record EmailOnlyBody(string Email);

sealed record ResetOtpBody(int Otp);

sealed record ResetPasswordBody(int Otp, string NewPassword);

sealed record PasswordOnlyBody(string Password);

sealed record NewNameBody(string NewName);

sealed record NewUserNameBody(string NewUserName);

sealed record ChangePasswordBody(string CurrentPassword, string NewPassword);

sealed record NewEmailBody(string NewEmail);

sealed record EmailChangeOtpBody(string Uuid, int Otp);

sealed record ViewedDesignsBody(IReadOnlyList<string> ViewedDesigns);

sealed record TargetUserBody(string TargetUserId);

sealed record DesignIdBody(string DesignId);

sealed record FcmTokenBody(string FcmToken);

/// <param name="Name">"coins" or "diamond".</param>
/// <param name="Value">The new total.</param>
sealed record CurrencyUpdateBody(string Name, int Value);

sealed record AvatarBody(int Image);

/// <summary>The body of every GET.</summary>
sealed record EmptyQuery;
