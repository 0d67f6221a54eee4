/*
 * Tests the REST calls that manage an account: password reset and change, session expiry, profile
 * changes, a new email address and deletion. A caller is a RestCaller with a token, so one account
 * can hold several sessions side by side, and Ok or Refused sends its request and checks the
 * outcome. The helpers at the end obtain a session, a reset token or an email confirmation.
 * LastCode is the code of the latest mail, so it has to be read before another mail is sent.
 */
namespace Trimora.Server.Tests.Rest;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_reset_needs_its_token_and_code_works_once_and_ends_every_session()
    {
        var ann = await SignUp("ann");
        await Guest.Post("user/forgotPassword", new { email = "nobody@example.com" }).Refused(NotFound);
        // A reset takes two parts: the token from this reply and the code from the mail.
        var reset = await ForgotPassword("ann@example.com");
        var body = new { otp = LastCode, newPassword = "new one" };

        // The two kinds of token are not interchangeable: a reset token opens no session, and a
        // session token cannot reset a password even with the right code.
        await reset.Get("design/getFeaturedDesign").Refused(Unauthorized);
        await ann.Post("user/resetPassword", body).Refused(Unauthorized);
        await reset.Post("user/verifyResetOTP", new { otp = 0 }).Refused(BadRequest);
        await reset.Post("user/resetPassword", body with { otp = 0 }).Refused(BadRequest);
        // Verifying does not use the code up, nor do the wrong attempts before it; only the reset
        // itself does.
        await reset.Post("user/verifyResetOTP", new { body.otp }).Ok();
        await reset.Post("user/resetPassword", body).Ok();

        await reset.Post("user/resetPassword", body).Refused(Unauthorized);
        // The session from before the reset has ended too, although it took no part in it.
        await ann.Get("design/getFeaturedDesign").Refused(Unauthorized);
        await Login("ann").Refused(Unauthorized);
        await Login("ann", "new one").Ok();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_password_change_ends_the_other_sessions_of_the_account_unless_told_not_to(bool endsOthers)
    {
        await Restart(settings => settings with { PasswordChangeEndsOtherSessions = endsOthers });
        var ann = await SignUp("ann");
        // A second session of the same account, while bob's shows that other accounts are never
        // affected.
        var annsPhone = await SignIn("ann");
        var bob = await SignUp("bob");

        await ann.Post("user/changePassword", new { currentPassword = Password, newPassword = "new one" }).Ok();

        await ann.Get("design/getFeaturedDesign").Ok();
        await bob.Get("design/getFeaturedDesign").Ok();
        var phone = annsPhone.Get("design/getFeaturedDesign");
        if (endsOthers)
            await phone.Refused(Unauthorized);
        else
            await phone.Ok();
    }

    [Fact]
    public async Task A_session_ends_when_it_has_not_been_used_for_thirty_days()
    {
        var ann = await SignUp("ann");
        var idle = await SignIn("ann");

        // Ann's call on day 20 restarts her thirty days. One minute past day 30 the idle session
        // is over, while hers has been unused for only ten days.
        Clock.Advance(TimeSpan.FromDays(20));
        await ann.Get("design/getFeaturedDesign").Ok();
        Clock.Advance(TimeSpan.FromDays(10) + TimeSpan.FromMinutes(1));
        await idle.Get("design/getFeaturedDesign").Refused(Unauthorized);
        await ann.Get("design/getFeaturedDesign").Ok();
        // These 29 days count from the call just above, so the session outlives thirty days in
        // total as long as it is used.
        Clock.Advance(TimeSpan.FromDays(29));
        await ann.Get("design/getFeaturedDesign").Ok();

        Clock.Advance(TimeSpan.FromDays(30) + TimeSpan.FromHours(1));
        await ann.Get("design/getFeaturedDesign").Refused(Unauthorized);
        // Only the session has expired; the account can sign in again.
        await SignIn("ann");
    }

    [Fact]
    public async Task Changes_to_the_account_show_in_its_profile_and_at_sign_in()
    {
        var ann = await SignUp("ann");
        await SignUp("bob");

        await ann.Post("user/changeName", new { newName = "Ann Lee" }).Ok();
        // User names are unique regardless of case, but an account may change the case of its own
        // name, as the next call does.
        await ann.Post("user/changeUserName", new { newUserName = "BOB" }).Refused(Conflict);
        await ann.Post("user/changeUserName", new { newUserName = "Ann" }).Ok();
        await ann.Post("user/changePassword", new { currentPassword = "a guess", newPassword = "stolen" }).Refused(Forbidden);
        await ann.Post("user/changePassword", new { currentPassword = Password, newPassword = "new one" }).Ok();
        await ann.Post("user/updateUserCurrency", new { name = "coins", value = 42 }).Ok();
        await ann.Post("user/updateUserCurrency", new { name = "diamond", value = 4 }).Ok();
        // Refused values must leave no mark: the profile below still shows 42 coins. "IsVerified"
        // is no currency, so it must not be set through this call.
        await ann.Post("user/updateUserCurrency", new { name = "coins", value = -1 }).Refused(BadRequest);
        await ann.Post("user/updateUserCurrency", new { name = "IsVerified", value = 0 }).Refused(BadRequest);
        await ann.Post("user/updateProfilePicture", new { image = 7 }).Ok();
        // An empty token and a repeated one are both accepted.
        foreach (var fcmToken in new[] { "", "device", "device" })
            await ann.Post("user/saveFCM", new { fcmToken }).Ok();

        await ann.Post("user/deleteFCM", new { fcmToken = "device" }).Ok();

        await Login("ann", "new one").Ok();
        (await ann.Profile("ann"))["user"].Is($$"""
            { "_id": "{{ann.Id}}", "name": "Ann Lee", "userName": "Ann", "email": "ann@example.com", "diamond": 4, "coins": 42,
              "totalLikes": 0, "totalDesigns": 0, "country": "Ghana", "profilePicture": 7, "following": [], "followers": [] }
            """);
    }

    [Fact]
    public async Task An_email_changes_with_the_code_sent_to_the_new_address_and_the_old_address_loses_its_power()
    {
        var ann = await SignUp("ann");
        var bob = await SignUp("bob");
        var reset = await ForgotPassword("ann@example.com");
        // Kept now, because the mails for the address changes below replace LastCode.
        var resetCode = LastCode;

        await ann.Post("user/changeEmail", new { newEmail = "BOB@example.com" }).Refused(Conflict);
        var confirmation = await ChangeEmail(ann, "new@example.com");
        Assert.Equal("new@example.com", Inbox.Last().Recipient);
        // An unconfirmed address is not reserved, so bob may ask for the same one. Whoever
        // confirms first gets it, and the other then meets a conflict.
        var rival = await ChangeEmail(bob, "new@example.com");

        // A confirmation works only for the account that asked for it, even with the right code.
        await bob.Post("user/verifyChangeEmail", confirmation).Refused(BadRequest);
        await ann.Post("user/verifyChangeEmail", confirmation).Ok();
        await bob.Post("user/verifyChangeEmail", rival).Refused(Conflict);

        await Guest.Post("user/login", new { email = "new@example.com", password = Password }).Ok();
        await Guest.Post("user/login", new { email = "ann@example.com", password = Password }).Refused(Unauthorized);
        // The reset was requested through the old address, so the change of address cancels it.
        await reset.Post("user/verifyResetOTP", new { otp = resetCode }).Refused(Unauthorized);
    }

    [Fact]
    public async Task Deleting_an_account_leaves_no_trace_and_frees_its_names()
    {
        var ann = await SignUp("ann");
        var bob = await SignUp("bob");
        var bobs = await bob.Share();
        // Listed before ann shares anything, so these are exactly the files that must remain after
        // her deletion.
        var bobsFiles = StoredFiles("pictures");
        // Follows and likes are made in both directions, so that traces could remain on either
        // side: in bob's profile, on his design or among his notifications.
        await ann.Follow(bob);
        await bob.Follow(ann);
        await ann.Like(bobs);
        await bob.Like(await ann.Share());

        await ann.Post("user/deleteUser", new { password = "a guess" }).Refused(Forbidden);
        await ann.Post("user/deleteUser", new { password = Password }).Ok();

        await ann.Get("design/getFeaturedDesign").Refused(Unauthorized);
        Assert.DoesNotContain(ann.Id, (await bob.Profile("bob")).ToJsonString());
        Assert.Equal([bobs], (await bob.Home())["designs"].Texts("_id"));
        (await bob.Get("notification/getRecentNotifications").Ok()).Is("[]");
        Assert.Equal(bobsFiles.Order(), StoredFiles("pictures").Order());
        // Signing up again would meet a conflict if the name or the address were still taken.
        await SignUp("ann");
    }

    /// <summary>
    /// Opens a further session for an existing account; unlike the caller from SignUp, this one is
    /// given no id.
    /// </summary>
    async Task<RestCaller> SignIn(string userName) => Guest with { Token = (await Login(userName).Ok()).Text("token") };

    /// <summary>
    /// The token in the result serves the reset calls only.
    /// </summary>
    async Task<RestCaller> ForgotPassword(string email) =>
        Guest with { Token = (await Guest.Post("user/forgotPassword", new { email }).Ok()).Text("otpToken") };

    /// <summary>
    /// The order matters: the initializers run from left to right, so the request has been answered
    /// and its mail sent before LastCode is read. Swapped, otp would hold the code of an earlier
    /// mail.
    /// </summary>
    async Task<object> ChangeEmail(RestCaller caller, string newEmail) =>
        new { uuid = (await caller.Post("user/changeEmail", new { newEmail }).Ok()).Text("uuid"), otp = LastCode };
}
