using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Tests.Clients;

/// <summary>A server that answers, but only after a long while: shorter than the game's patience, longer than a player's.</summary>
public sealed class SlowServerTests : IDisposable
{
    const float LongWhile = 25;

    readonly Player player = Player.Start(new() { ConfigureServer = server => server with { ContentFolder = null } });

    static NetworkAPImanager Client => NetworkAPImanager.instance;

    SocialUIManager Hub => player.Find<SocialUIManager>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_busy_panel_stays_up_until_the_answer_and_a_late_answer_still_counts()
    {
        var sam = player.Server.CreateAccount("sam");
        var design = player.Server.ShareDesign(player.Server.CreateAccount("kim"));

        var answer = player.Host.Network.HoldBack();
        player.Fill("E-mail or user name", sam.UserName);
        player.Fill("Password", sam.Password);
        player.Tap("Sign in");
        player.Frame(LongWhile);
        player.Frame();
        Assert.True(Hub.Loading.Active);
        Assert.False(Client.IsLogin);

        answer();
        player.WaitUntil(() => Client.IsLogin && player.CanTap("New design"));
        player.Settle();
        Assert.False(Hub.Loading.Active);
        Assert.Equal(1, player.Stored.GetInt("DailyTask_Login_Completed"));

        // The like is answered after its scene has gone: the count and the task hear of it, the screens do not.
        answer = player.Host.Network.HoldBack();
        Client.CallLikeDesign(design);
        player.Tap("New design");
        player.Frame(LongWhile);
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Gameplay);
        answer();
        player.Settle();
        Assert.Equal(1, player.Stored.GetInt("DailyTask_LikeDesign_Completed"));
        Assert.Single(player.Server.Call("design/getDesign", new DesignIdBody(design), sam)!["likedBy"]!.AsArray());
        Assert.NotNull(GamePlayHandler.instance.IfAlive());
    }
}
