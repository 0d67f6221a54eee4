using System.Net;
using Trimora.Game.Clients;
using Trimora.Game.Gallery;

namespace Trimora.Testing;

public static class GalleryShortcuts
{
    public const string Password = "secret1";

    extension(Player player)
    {
        /// <summary>The cards on show, from the top.</summary>
        internal List<DesignItem> Cards => [.. player.Pages.Competition.Object.FindAll<DesignItem>().Where(card => card.Object.IsShown)];

        /// <summary>A new player in the main menu.</summary>
        public static Player AtGalleryDoor(PlayerOptions? options = null)
        {
            var started = Player.Start(options);
            started.OpenMainMenu();
            return started;
        }

        /// <summary>From the main menu to the empty library of a new account.</summary>
        public void JoinGallery(string name)
        {
            player.Tap("Gallery");
            player.Tap("Create account");
            player.FillGallerySignUp(name, $"{name}@example.com", Password);
            player.WaitForGalleryPage();
        }

        public void FillGallerySignUp(string name, string email, string password)
        {
            player.Fill("User name", name);
            player.Fill("E-mail", email);
            player.Fill("Password", password);
            player.Tap("Create account");
        }

        public void FillGallerySignIn(string name, string password)
        {
            player.Fill("User name", name);
            player.Fill("Password", password);
            player.Press(Key.Enter);
        }

        public void OpenGalleryTab(string tab)
        {
            player.Tap(tab);
            player.WaitForGalleryPage();
        }

        /// <summary>Waits until the page has loaded and its last card has had time to arrive.</summary>
        public void WaitForGalleryPage()
        {
            var gallery = player.Pages.Competition;
            player.WaitUntil(() => gallery.ScrollView.IsShown && !gallery.Loading.Active);
            player.WaitUntil(() => gallery.Object.FindAll<DesignItem>().All(card => card.source is null || card.DesignTexture is not null));
            player.Wait(0.3f);
        }

        /// <summary>Gives the signed-in account a design without a haircut having to be made for it.</summary>
        public void SeedGalleryDesign(bool shared = true)
        {
            var before = player.Host.Network.SentTo(PHPPaths.barberresultphotoregister).Count;
            var account = player.Pages.AccountManager;
            var photos = new[] { "Front", "Right", "Left", "Back" }.Select(side => App.Assets.Sprite($"Samples/{before % 12 + 1}/{side}"));
            App.Work.Post(() => account.UploadHairDesign(Composites.FourSides(photos), isFourSides: true, shared, 83, "Sample"));
            player.WaitUntil(() => player.Host.Network.SentTo(PHPPaths.barberresultphotoregister).Count > before);
            player.Settle();
        }

        /// <summary>Presses a button of one card.</summary>
        internal void TapOn(DesignItem card, string button) =>
            player.Tap(card.Object.FindAll<Button>().Single(found => found.Name == button && found.IsShown));

        /// <summary>From now on one script gets this reply, and every other request goes through.</summary>
        public void AnswerScript(string script, string body, HttpStatusCode status = HttpStatusCode.OK) =>
            player.Host.Network.Intercept = request => request.Url.AbsolutePath.EndsWith(script) ? TestNetwork.Reply(body, status) : null;

        /// <summary>The decoded form of each request to a script, as name=value pairs in the order sent.</summary>
        public List<string[]> FormsSentTo(string script) => player.Host.Network.SentTo(script)
            .ConvertAll(request => Array.ConvertAll(request.Body.Split('&'), pair => WebUtility.UrlDecode(pair)));
    }
}
