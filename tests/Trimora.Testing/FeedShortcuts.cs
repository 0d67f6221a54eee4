using Trimora.Game.Clients.Rest;

namespace Trimora.Testing;

/// <summary>What other players do, by plain HTTP behind the game's back.</summary>
public static class FeedShortcuts
{
    const int Samples = 12;
    static readonly string[] Sides = ["Front", "Right", "Left", "Back"];

    /// <summary>Uploads the photos of a sample haircut, and gives the new design's id.</summary>
    public static string ShareDesign(this TestServer server, TestAccount owner, int sample = 0, int pictures = 4)
    {
        var form = new MultipartFormDataContent();
        foreach (var side in Sides.Take(pictures))
        {
            var photo = File.ReadAllBytes(Path.Combine(Folders.FindContent()!, "Samples", $"{sample % Samples + 1}", $"{side}.jpg"));
            form.Add(new ByteArrayContent(photo), "images", $"{side}.jpg");
        }

        return (string)server.Call("design/createDesign", form, owner)!["_id"]!;
    }

    public static void Like(this TestServer server, TestAccount fan, string designId) =>
        server.Call("design/likeDesign", new DesignIdBody(designId), fan);

    public static void Follow(this TestServer server, TestAccount fan, TestAccount followed)
    {
        var id = (string)server.Call($"user/getUserProfile?userName={followed.UserName}", caller: fan)!["user"]!["_id"]!;
        server.Call("user/followUser", new TargetUserBody(id), fan);
    }

    /// <summary>From any page that shows the bottom bar, to the list of users found.</summary>
    public static void SearchFor(this Player player, string term)
    {
        player.Tap("Explore");
        player.Submit("Search", ("Search users", term));
    }
}
