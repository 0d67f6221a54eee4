using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Trimora.Game.Clients.Rest;

namespace Trimora.Testing;

public sealed record TestAccount(string UserName)
{
    public string Name { get; init; } = $"{char.ToUpperInvariant(UserName[0])}{UserName[1..]} Barber";
    public string Email { get; init; } = $"{UserName}@example.com";
    public string Password { get; init; } = $"secret of {UserName}";
    public string Country { get; init; } = "Germany";

    /// <summary>A session for calls by plain HTTP. Only <see cref="AccountShortcuts.CreateAccount"/> opens one.</summary>
    public string Token { get; init; } = "";
}

public static class AccountShortcuts
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>A verified account, made by plain HTTP behind the game's back.</summary>
    public static TestAccount CreateAccount(this TestServer server, string userName = "sam") =>
        server.CreateAccount(new TestAccount(userName));

    /// <inheritdoc cref="CreateAccount(TestServer, string)"/>
    public static TestAccount CreateAccount(this TestServer server, TestAccount account)
    {
        server.Call("user/register", new SignUpBody(account.Email, account.Password, account.Name, account.UserName, account.Country));
        server.Call("user/verify", new AccountOtpBody(account.Email, server.LastCode(account.Email)));
        var session = server.Call("user/login", new EmailLoginBody(account.Email, account.Password))!;
        return account with { Token = (string)session["token"]! };
    }

    /// <summary>Calls a path under api/v1/ and gives the reply's data. No body makes it a GET; a record goes as JSON.</summary>
    public static JsonNode? Call(this TestServer server, string path, object? body = null, TestAccount? caller = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, $"{server.Address}api/v1/{path}");
        request.Content = body is null ? null : body as HttpContent ?? JsonContent.Create(body);
        request.Headers.Add(WebRequest.TokenHeader, caller?.Token ?? "");
        using var response = Http.Send(request);
        var reply = JsonNode.Parse(response.Content.ReadAsStream())!;
        return response.IsSuccessStatusCode ? reply["data"] : throw new DriverException($"{path} was refused: {reply["message"]}");
    }

    public static string LastCode(this TestServer server, string email) =>
        server.Mails.Last(mail => mail.Recipient.Equals(email, StringComparison.OrdinalIgnoreCase)).Secret;

    /// <summary>Makes an account by plain HTTP and signs in to it. The own profile is then on show.</summary>
    public static TestAccount SignIn(this Player player, string userName = "sam") => player.SignIn(player.Server.CreateAccount(userName));

    public static TestAccount SignIn(this Player player, TestAccount account)
    {
        player.TrySignIn(account.UserName, account.Password);
        player.WaitUntil(() => NetworkAPImanager.instance.Token != "");
        player.Settle();
        return account;
    }

    /// <summary>Fills in the sign-in panel and waits for the server's answer, whatever it is.</summary>
    public static void TrySignIn(this Player player, string emailOrUserName, string password) =>
        player.Submit("Sign in", ("E-mail or user name", emailOrUserName), ("Password", password));

    /// <summary>Goes through the sign-up and its code, and is back on the sign-in panel.</summary>
    public static TestAccount SignUp(this Player player, TestAccount account)
    {
        player.TrySignUp(account);
        player.Submit("Verify", ("Six-digit code", player.Server.LastCode(account.Email)));
        player.WaitFor("Welcome back");
        return account;
    }

    /// <summary>From the sign-in panel, fills in the sign-up and waits for the server's answer, whatever it is.</summary>
    public static void TrySignUp(this Player player, TestAccount account)
    {
        player.Tap("Create account");
        player.Tap("Select Country");
        player.Type(account.Country);
        player.Press(Key.Enter);
        player.Submit(
            "Create account",
            ("Name", account.Name), ("User name", account.UserName), ("E-mail", account.Email), ("Password", account.Password));
    }

    /// <summary>From any page that shows the bottom bar.</summary>
    public static void OpenSocialSettings(this Player player)
    {
        player.Tap("Profile");
        player.Tap("Settings");
    }

    /// <inheritdoc cref="OpenSocialSettings"/>
    public static void SignOut(this Player player)
    {
        player.OpenSocialSettings();
        player.Tap("Sign out");
        player.Settle();
    }

    /// <summary>Presses the controls in turn, and after each waits for any reply.</summary>
    public static void Open(this Player player, params string[] controls)
    {
        foreach (var control in controls)
            player.Submit(control);
    }

    /// <summary>Fills in the fields, presses the button and waits for any reply.</summary>
    public static void Submit(this Player player, string button, params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
            player.Fill(field, text);

        player.Tap(button);
        player.Settle();
    }
}
