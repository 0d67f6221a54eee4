/*
 * Plays one long story in which two players take turns on the same device, each signing in and out
 * through the screens. The steps build on one another and on the state the server keeps, so their
 * order cannot be changed: the like, the follows and the renaming are each checked by the other
 * player later on. The fields ada and ben hold the sign-in data that is valid at the time and are
 * replaced whenever a step changes an account. Board and DeleteAccount serve several steps.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Tests.Social;

/// <summary>Two accounts from sign-up to deletion in one run. Only the mailed codes come from outside the game's screens.</summary>
public sealed class JourneyTests : IDisposable
{
    const string Code = "Six-digit code";

    /// <summary>
    /// Without content of its own the server knows only these two accounts, so the boards and empty
    /// lists can be checked exactly.
    /// </summary>
    readonly Player player = Player.Start(new() { ConfigureServer = server => server with { ContentFolder = null } });
    TestAccount ada = new("ada");
    /// <summary>
    /// The country differs from ada's, which is what keeps him off her country board.
    /// </summary>
    TestAccount ben = new("ben") { Country = "Peru" };

    /// <summary>
    /// Searched for on each use, because the journey leaves the social scene and comes back to it.
    /// </summary>
    SocialUIManager Hub => player.Find<SocialUIManager>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Two_barbers_join_find_each_other_change_their_accounts_and_leave()
    {
        AdaSharesAndFeaturesAHaircut();
        BenLikesItAndFollowsHer();
        AdaHearsOfItAndLeadsTheBoards();
        AdaChangesEverything();
        BenResetsHisPasswordAndFindsHerRenamed();
        AdaLeavesAndTakesHerDesignAlong();
        DeleteAccount(ben);
    }

    void AdaSharesAndFeaturesAHaircut()
    {
        player.SignIn(player.SignUp(ada));
        player.StartHaircut(CharacterType.AfroFemale);
        player.Open("Take photos", "Share", "Open the feed");
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social);
        player.Open("Feature", "Feature");
        player.WaitFor("Design Featured Successfully");
        player.Open("Profile");
        // One shared design, and one diamond of five spent on featuring it.
        Assert.Equal(("1", "4"), (Hub.userData.TotalPostText.Value, Hub.userData.DiamondText.Value));
        player.SignOut();
    }

    void BenLikesItAndFollowsHer()
    {
        player.SignIn(player.SignUp(ben));
        // One path through the featured design to its owner's profile and on to the player's own
        // list of followed users.
        player.Open("Home", "Featured design", "Like", "Back", ada.Name, "Follow", "Back", "Profile", "Following");
        Assert.True(player.Sees(ada.Name));
        player.Open("Back");
        player.SignOut();
    }

    void AdaHearsOfItAndLeadsTheBoards()
    {
        player.SignIn(ada);
        // The first notice leads to her design, the second to ben's profile, where she follows him
        // back.
        player.Open("Notifications", "liked your design", "Back", "started following you", "Follow", "Back");
        player.Open("Home", "Leaderboard");
        Assert.Equal("ada 1, ben 0", Board());
        player.Open("Country");
        Assert.Equal("ada 1", Board());
        player.Open("Back", "Profile", "Leaderboard");
        // Opened from the profile, the board starts with friends selected. Both are on it, as they
        // follow each other by now.
        Assert.Equal(("ada 1, ben 0", true), (Board(), Hub.leaderBoard.FriendLB.IsSelected));
        player.Open("Back");
    }

    void AdaChangesEverything()
    {
        // The field is about to be replaced, but the form still asks for the password valid until
        // now.
        var oldPassword = ada.Password;
        ada = new("ada.cuts") { Name = "Ada Lane", Email = "lane@example.com", Password = "a new secret" };
        player.Open("Choose avatar", "Avatar 3", "Close", "Settings", "Account settings", "Change name");
        player.Submit("Save", ("New name", ada.Name));
        player.Open("Change user name");
        player.Submit("Save", ("New user name", ada.UserName));
        player.Open("Change password");
        player.Submit("Save", ("Current password", oldPassword), ("New password", ada.Password));
        player.Open("Change e-mail");
        player.Submit("Send code", ("New e-mail", ada.Email));
        player.Submit("Verify", (Code, player.Server.LastCode(ada.Email)));
        player.WaitFor("Welcome back");
        var form = NetworkAPImanager.instance.userProfileUIManager!;
        // Verifying the new address signs her out. The form must offer that address, leave the
        // password empty and place the focus there.
        Assert.Equal((ada.Email, "", form.LoginPassword), (form.LoginEmail.Text, form.LoginPassword.Text, App.Focus.Current));
    }

    void BenResetsHisPasswordAndFindsHerRenamed()
    {
        // Changes only the password and keeps his address, to which the code is mailed.
        ben = ben with { Password = "remembered now" };
        player.Open("Forgot password?");
        player.Submit("Send code", ("E-mail", ben.Email));
        player.Submit("Verify", (Code, player.Server.LastCode(ben.Email)));
        player.Submit("Save", ("New password", ben.Password));
        player.SignIn(ben);
        player.Open("Notifications", "started following you");

        var profile = Hub.searchUserData;
        // The notice is older than her changes but must open the profile with the new name, user
        // name and avatar 3.
        Assert.Equal((ada.Name, ada.UserName, 3), (profile.Name.Value, profile.UserName.Value, profile.ProfilePictureId));
        player.Open("Back");
        player.SignOut();
    }

    void AdaLeavesAndTakesHerDesignAlong()
    {
        player.TrySignIn(ada.Email, ada.Password);
        DeleteAccount(ada);

        player.SignIn(ben);
        // Her deletion takes both follows with it, hers of him and his of her.
        Assert.Equal((0, 0), (Hub.userData.TotalFollowers, Hub.userData.TotalFollowing));
        player.Open("Notifications");
        player.WaitFor("All quiet in the shop");
        player.Open("Home");
        player.WaitFor("The chair is free");
    }

    /// <summary>
    /// Needs the account signed in on the social screens. The refused sign-in proves the deletion
    /// and leaves the player at the sign-in form, ready for the next account.
    /// </summary>
    void DeleteAccount(TestAccount account)
    {
        player.Open("Profile", "Settings", "Account settings", "Delete account");
        player.Submit("Delete account", ("Password", account.Password));
        player.TrySignIn(account.Email, account.Password);
        Assert.True(player.Sees("Incorrect email, username or password"));
    }

    /// <summary>
    /// Keeps the order of the entries, so "ada 1, ben 0" checks the ranking as well as the likes.
    /// </summary>
    string Board() => string.Join(", ", Hub.leaderBoard.LeaderBoardEntries.Select(entry => $"{entry.UserName} {entry.Likes}"));
}
