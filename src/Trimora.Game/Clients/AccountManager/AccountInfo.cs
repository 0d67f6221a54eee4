/*
 * Converts an account between the server's field text and typed members. Make parses a reply, lets
 * Read convert the fields, and only then stores the username and updates the coin balance.
 * UploadChanges goes the other way and sends AccountRecord as it stands at the moment of the call.
 */
using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Clients;

/// <summary>The older server's record of one account. Texts that the game does not use go back as they came.</summary>
sealed class AccountInfo
{
    public delegate void Completed(bool success);

    public int id;
    public string username = "";
    public string password = "";
    public string nickname = "";
    public string email = "";
    public string geoInfo = "";
    public string profilePhotoPath = "";
    public string designURLs = "";
    public string custominfo = "";
    public HashSet<int> likedUserDesignIDs = [];
    public int totalLikeCount;
    public int loginCount;
    public int reservedValue;

    /// <summary>Null when the server keeps no balance, which it says with an empty value.</summary>
    public int? coins;

    static string ReservedKey => GameSettings.Current.GalleryReservedKey;

    /// <summary>
    /// The coin balance and the total like count are read from the server but are not part of what
    /// is sent back.
    /// </summary>
    FieldRecord AccountRecord => new(
        ("id", id),
        ("username", username),
        ("password", password),
        ("nickname", nickname),
        ("email", email),
        ("geoInfo", geoInfo),
        ("profilePhotoPath", profilePhotoPath),
        ("designURLs", designURLs),
        ("custominfo", custominfo),
        ("likedUserDesignIDs", likedToCommaSeparatedString()),
        ("loginCount", loginCount),
        (ReservedKey, reservedValue));

    /// <summary>Reads a reply and takes over any coin balance in it. One that does not read whole gives null and changes nothing.</summary>
    public static AccountInfo? Make(string text)
    {
        // Both checks come before the first side effect, so a reply that fails either one leaves
        // the stored username and the balance untouched.
        if (FieldRecord.Read(text) is not { } fields || Read(fields) is not { } account)
            return null;

        App.Stored.SetString("Username", account.username);
        // Null skips this block and keeps the balance already shown, while a balance of 0 is taken
        // over.
        if (account.coins is { } balance)
        {
            CoinBalance.Total = balance;
            CoinBalance.ShowInHaircut(WireText.Of(balance));
        }

        return account;
    }

    public void UploadChanges(Completed? completed = null) =>
        new ScriptRequest(PHPPaths.setAccountInfo, ("id", id), ("info", AccountRecord)).Send(reply => completed?.Invoke(reply.IsSuccess));

    /// <summary>A comma precedes every id, the first included.</summary>
    public string likedToCommaSeparatedString() => string.Concat(likedUserDesignIDs.Select(liked => "," + WireText.Of(liked)));

    static AccountInfo? Read(Dictionary<string, string> fields)
    {
        var isSound = true;
        // Each initializer goes through Text or Number, which lower isSound on trouble and carry
        // on, so the verdict waits until the end. An empty coins value gives null, but a missing
        // coins field makes the record unsound. The liked ids ",5,9" give 5 and 9, because the
        // empty piece before the first comma is removed.
        var account = new AccountInfo
        {
            id = Number(Text("id")),
            username = Text("username"),
            password = Text("password"),
            nickname = Text("nickname"),
            email = Text("email"),
            geoInfo = Text("geoInfo"),
            profilePhotoPath = Text("profilePhotoPath"),
            designURLs = Text("designURLs"),
            custominfo = Text("custominfo"),
            coins = Text("coins") is { Length: > 0 } balance ? Number(balance) : null,
            likedUserDesignIDs = [.. Text("likedUserDesignIDs").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Number)],
            totalLikeCount = Number(Text("totalLikeCount")),
            loginCount = Number(Text("loginCount")),
            reservedValue = Number(Text(ReservedKey)),
        };
        return isSound ? account : null;

        // A missing field yields an empty text and marks the record unsound. A field that is
        // present but empty is accepted here.
        string Text(string name)
        {
            isSound &= fields.TryGetValue(name, out var value);
            return value ?? "";
        }

        // The 0 for an unreadable number only lets the initializer finish, as Make then returns
        // null.
        int Number(string text)
        {
            var number = WireText.Number(text);
            isSound &= number is not null;
            return number ?? 0;
        }
    }
}
