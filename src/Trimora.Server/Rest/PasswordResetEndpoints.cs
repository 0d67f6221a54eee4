using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>A forgotten password: ask for a code, have it checked, then send it again with the new password.</summary>
sealed class PasswordResetEndpoints(Database database, Passwords passwords, Codes codes)
{
    public void Map(RestRoutes api)
    {
        api.PostOpen<EmailOnlyBody>("user/forgotPassword", SendCode);
        api.Post<string, ResetOtpBody>("user/verifyResetOTP", UserIdOf, CheckCode);
        api.Post<string, ResetPasswordBody>("user/resetPassword", UserIdOf, Reset);
    }

    string UserIdOf(string token) =>
        codes.HolderOf(token, CodePurpose.ResetPassword) ?? throw new Refusal(Unauthorized, Messages.WrongCode);

    Reply SendCode(EmailOnlyBody body)
    {
        var user = database.Transact(db => db.RequireUserByEmail(body.Email));
        return Reply.Saying(Messages.CodeSent, new { otpToken = codes.Send(user.Id, CodePurpose.ResetPassword, user.Email!) });
    }

    Reply CheckCode(string userId, ResetOtpBody body)
    {
        codes.Check(userId, CodePurpose.ResetPassword, $"{body.Otp}");
        return Reply.Done;
    }

    Reply Reset(string userId, ResetPasswordBody body)
    {
        var hash = passwords.Hash(Valid.Password(body.NewPassword));
        // The code proves the address as well as a verification would. Whatever the old password had set going ends here.
        codes.Redeem(userId, CodePurpose.ResetPassword, $"{body.Otp}", (db, _) => db.Execute("""
            UPDATE Users SET PasswordHash = @hash, IsVerified = 1 WHERE Id = @userId;
            DELETE FROM Sessions WHERE UserId = @userId;
            DELETE FROM Codes WHERE UserId = @userId;
            """, new { userId, hash }));
        return Reply.Saying(Messages.PasswordChanged);
    }
}
