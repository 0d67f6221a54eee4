/*
 * Checks that coins earned on a device are added to the balance an account already has on the
 * server. The constructor starts a player and gives a new account 500 coins on the server, while
 * the device has yet to sign in. The tests then sign in, earn coins and compare the server's total
 * with the one stored on the device, calling Settle first so that pending work is done.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Engagement;

/// <summary>The server takes any total that it is sent, so a device must know an account's balance before it sends one.</summary>
public sealed class CoinBalanceTests : IDisposable
{
    const int Savings = 500;

    readonly Player player = Player.Start();
    readonly TestAccount sam;

    public CoinBalanceTests()
    {
        sam = player.Server.CreateAccount();
        player.Server.Call("user/updateUserCurrency", new CurrencyUpdateBody("coins", Savings), sam);
    }

    int CoinsOnServer => (int)player.Server.Call("user/getUserProfile?userName=sam", caller: sam)!["user"]!["coins"]!;

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_sticker_after_a_sign_in_at_the_chair_leaves_the_savings_alone()
    {
        player.StartHaircut(CharacterType.AfroFemale);
        player.TakePhotos();
        player.Tap("Share");
        player.SignIn(sam);
        player.Press(Key.Escape);
        player.Tap("Tools");

        player.PlaceSticker(1);
        player.Settle();

        Assert.Equal(Savings, CoinsOnServer);
    }

    [Fact]
    public void A_claim_waits_for_the_profile_and_then_adds_to_the_savings()
    {
        // With the profile request failing, the device can't learn of the 500 coins, so the first
        // claim must leave the server's total as it is and stay claimable for the second try.
        player.Host.Network.Intercept = request => request.Url.AbsolutePath.EndsWith("getUserProfile") ? TestNetwork.Down : null;
        player.SignIn(sam);
        player.Tap("Home");
        player.Tap("Tasks");
        player.Tap("Claim");
        player.Tap("Close notice");
        Assert.Equal(Savings, CoinsOnServer);

        player.Host.Network.Intercept = null;
        player.Tap("Claim");
        player.WaitFor("Claimed");
        player.Settle();

        Assert.Equal((Savings + 5, Savings + 5), (CoinsOnServer, player.Stored.GetInt("Coin")));
    }

    [Fact]
    public void The_daily_missions_coins_are_added_to_the_savings_and_outlast_the_next_profile()
    {
        player.SignIn(sam);
        player.OpenDailyMission();

        player.Tap("Open the shop");
        player.Tap("Watch ad 1");
        player.Wait(7);
        player.Settle();
        // The play row and the watched ad pay 2 coins each, so 500 becomes 504.
        Assert.Equal((Savings + 4, Savings + 4), (CoinsOnServer, player.Stored.GetInt("Coin")));

        // A fetched profile brings the server's balance, so the 4 coins last only if they were
        // sent there as well.
        NetworkAPImanager.instance.FetchUserData(() => { }, () => { });
        player.Settle();
        Assert.Equal(Savings + 4, player.Stored.GetInt("Coin"));
    }
}
