/*
 * Follows one haircut from failed uploads to a successful one, then looks for it in the sharer's
 * profile and in a follower's feed. The follow is set up on the server first, because the last
 * part signs in as that follower.
 */
using System.Text.RegularExpressions;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Social;

public class UploadTests : SocialTest
{
    [Fact]
    public void A_haircut_outlasts_failed_uploads_and_then_reaches_the_profile_and_a_follower()
    {
        Server.Follow(kim, sam);
        player.SignIn(sam);
        player.StartHaircut(CharacterType.AfroFemale);
        Open("Take photos");

        foreach (var fault in new[] { TestNetwork.Down, TestNetwork.Reply("<html>"), Network.Silence })
        {
            Answer("createDesign", fault);
            // Requests from earlier rounds stay in the list, so a new one is recognised by the
            // count rising above this.
            var sent = Network.SentTo("createDesign").Count;
            player.Tap("Share");
            player.WaitUntil(() => Network.SentTo("createDesign").Count > sent);
            player.WaitFor("Failed to upload image", atMostSeconds: 35);
            player.Wait(3.5f);
        }

        Network.Intercept = null;
        Open("Share", "Open the feed");
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social);
        player.Settle();

        // The failed attempts come first in the list, hence the last request. The pattern accepts
        // form names with or without quotes.
        var parts = Regex.Matches(Network.SentTo("createDesign")[^1].Body, """name="?images"?; filename="?([\w.]+)""");
        Assert.Equal(["image0.jpg", "image1.jpg", "image2.jpg", "image3.jpg"], parts.Select(part => part.Groups[1].Value));
        Assert.Equal(1, Counted("UploadDesign"));
        var design = Assert.Single(CellsIn(Hub.userData.DesignParent));

        player.SignOut();
        player.SignIn(kim);
        Open("Home");
        var post = Assert.Single(Hub.userFeedData.UserPostDesigns);
        Assert.Equal((design, 4), (post.DesignId, PicturesIn(post.Object).Count(image => image.Picture is not null)));
        player.Shot("feed/shared-haircut");
    }
}
