using MimeKit;

namespace Trimora.Server.Tests.Rest;

public sealed class SignUpTests : ServerTest
{
    [Fact]
    public async Task An_account_signs_in_by_either_name_once_its_mailed_code_is_entered()
    {
        await Register("Ann", "Ann@Example.com").Ok();
        // A wrong password is Unauthorized even before verification, so only someone with the
        // right one learns that the account is unverified.
        await Login("Ann", "a wrong password").Refused(Unauthorized);
        await Login("Ann").Refused(Forbidden, "Please verify your email before logging in");

        using var mail = await MimeMessage.LoadAsync(Assert.Single(StoredFiles("mail")));
        // The address was entered with capitals and is kept in lower case.
        Assert.Equal("ann@example.com", mail.To.ToString());
        // The first digit is never zero, so a code keeps its six digits when LastCode reads it as
        // a number.
        Assert.Matches("^[1-9][0-9]{5}$", LastSecret);
        Assert.Contains(LastSecret, mail.TextBody);
        await Verify(LastSecret).Ok();
        // A code works once.
        await Verify(LastSecret).Refused(BadRequest);

        var byEmail = await Guest.Post("user/login", new { email = "ANN@example.com", password = Password }).Ok();
        var byName = await Login("aNN").Ok();
        Assert.Equal(("Ann", "Ann"), (byEmail.Text("userName"), byName.Text("userName")));
        Assert.NotEqual(byEmail.Text("token"), byName.Text("token"));
    }

    [Fact]
    public async Task Taken_names_are_refused_in_the_words_that_clients_compare()
    {
        await Register("ann").Ok();
        // The address differs from the registered one only in case, and still counts as taken.
        var unverified = await Register("other", "ANN@example.com")
            .Refused(Conflict, "Email already registered, please verify your account");
        unverified["data"].Is("""{ "isVerified": false }""");

        await Verify(LastSecret).Ok();
        var verified = await Register("other", "ann@example.com")
            .Refused(Conflict, "Email already registered, please use a different email");
        verified["data"].Is("""{ "isVerified": true }""");
        await Register("ANN", "other@example.com").Refused(Conflict, "Username already taken, please choose a different one");
        // The first sign-up accounts for one mail, so all the later calls together add just one.
        Assert.Equal(2, Inbox.Count);
    }

    [Fact]
    public async Task Of_simultaneous_sign_ups_for_one_name_exactly_one_succeeds()
    {
        // The addresses differ, so the sign-ups can collide on the user name alone.
        var replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(n => Register("ann", $"ann{n}@example.com")));

        // Sorting by status puts OK (200) ahead of Conflict (409), whichever request won.
        Assert.Equal([OK, .. Enumerable.Repeat(Conflict, 7)], replies.Select(reply => reply.Status).Order());
    }

    /// <summary>
    /// Four wrong tries and 599 seconds together still leave the code alive; the fifth try or the
    /// 600th second ends it, each without the other.
    /// </summary>
    [Theory]
    [InlineData(4, 599, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 600, false)]
    public async Task A_code_dies_after_five_wrong_tries_or_ten_minutes(int wrongTries, int seconds, bool works)
    {
        await Register("ann").Ok();
        // "0" can never be right, as codes have six digits.
        for (var i = 0; i < wrongTries; i++)
            await Verify("0").Refused(BadRequest);

        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(works ? OK : BadRequest, (await Verify(LastSecret)).Status);

        // If the code worked, the account is verified, so a resend is a conflict and the used code
        // stays refused. If not, the resend mails a new code, which LastSecret then reads and
        // which works.
        var resend = await Guest.Post("user/resendOTP", new { email = "ann@example.com" });
        Assert.Equal(works ? Conflict : OK, resend.Status);
        Assert.Equal(works ? BadRequest : OK, (await Verify(LastSecret)).Status);
    }

    [Theory]
    [InlineData("email", "ann")]
    [InlineData("email", "ann@example.com\nBcc: eve@example.com")]
    [InlineData("email", "ann@..com")]
    [InlineData("userName", "ann lee")]
    [InlineData("userName", "bob@example.com")]
    [InlineData("password", "abc")]
    [InlineData("name", " ")]
    [InlineData("country", "")]
    [InlineData("country", null)]
    public async Task A_sign_up_with_a_bad_value_is_refused(string key, string? value)
    {
        // The last entry overwrites one of the valid values above it, so each case has a single
        // fault. It must stay last.
        var body = new Dictionary<string, string?>
        {
            ["email"] = "ann@example.com",
            ["password"] = Password,
            ["name"] = "Ann",
            ["userName"] = "ann",
            ["country"] = "Ghana",
            [key] = value,
        };

        await Guest.Post("user/register", body).Refused(BadRequest);
        Assert.Empty(Inbox);
    }

    [Fact]
    public async Task The_database_holds_no_password_and_no_token()
    {
        var ann = await SignUp("ann");
        var reset = await Guest.Post("user/forgotPassword", new { email = "ann@example.com" }).Ok();

        // Reading the database stops the server, so all requests have to be made before this.
        var stored = await RawDatabase();
        // Finding the address proves that the text really holds the account, without which the
        // absence of the secrets would prove nothing.
        Assert.Contains("ann@example.com", stored);
        Assert.All([Password, ann.Token!, reset.Text("otpToken")], secret => Assert.DoesNotContain(secret, stored));
    }

    Task<RestReply> Verify(string otp) => Guest.Post("user/verify", new { email = "ann@example.com", otp });
}
