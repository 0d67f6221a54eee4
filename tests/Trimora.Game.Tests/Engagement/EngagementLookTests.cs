/*
 * Walks through the consent, task, rating, mission and ad screens in four languages and window
 * shapes, taking a picture of each and failing if a text is cut off. The order matters, as consent
 * comes before the sign-in that earns the claimed reward.
 */
namespace Trimora.Game.Tests.Engagement;

public class EngagementLookTests
{
    [Theory]
    [InlineData("German", 768, 1024)]
    [InlineData("French", 540, 960)]
    [InlineData("Portuguese", 420, 980)]
    [InlineData("Spanish", 1280, 720)]
    public void Every_text_fits(string language, int width, int height)
    {
        using var player = Player.Start(new() { FirstStart = true, Prepare = _ => App.Stored.SetString("Language", language) });
        player.Resize(width, height);
        Look("consent");
        player.Tap("I agree");
        player.Tap("Let's go");

        player.SignIn();
        player.Tap("Home");
        player.Tap("Tasks");
        player.Tap("Claim");
        Look("daily");
        player.Tap("Monthly");
        Look("monthly");
        player.Press(Key.Escape);

        // These counts meet the rules for the rating page, so that it appears when the menu opens.
        player.Stored.SetInt("DrawnCount", 101);
        player.Stored.SetInt("ClickedLikeCount", 1);
        player.OpenMainMenu();
        Look("rate");
        player.Tap("Daily mission");
        Look("mission");
        player.Tap("Watch ad 1");
        player.Wait(3.5f);
        Look("ad");

        void Look(string screen)
        {
            player.Shot($"engagement/{language}-{screen}");
            Assert.Empty(player.CutOffTexts());
        }
    }
}
