/*
 * Builds three panels: a sign-in form, a waiting card for the upload, and a page that announces
 * success. They are exposed as properties together with the form's fields and message, so that
 * other code can read the input and switch the panels. The success page fetches its picture from
 * the result screen whenever it is shown.
 */
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Haircut;

/// <summary>The panels on the way from the result to the feed: signing in, the upload, and its success.</summary>
sealed class SharingView : SceneObject
{
    public SharingView() : base("Sharing")
    {
        var form = Forms.Form(
            Icons.Share,
            Widgets.Body("Sign in to show your design to other barbers."),
            [
                Widgets.Field("E-mail or user name", Icons.User, out var name),
                Widgets.Field("Password", Icons.Lock, out var password, isPassword: true),
            ],
            Widgets.Button("Sign in").OnClick(() => Panel.Login()),
            Widgets.Caption("No account yet? Save your cut and create one in the feed.").Centered().Padded(0, Theme.Gap));
        (Email, Password) = (name, password);
        // The form's two fields are already kept in Email and Password here, and the back button
        // returns to the result without signing in.
        SignIn = Forms.FormPage("Sign in", back: () => Panel.BackToImageUpload(), form);
        // As a child of the sign-in page, the message is visible only while that page is.
        SignIn.Add(Message);
        // Success and InProgress come from property initializers, which run before this
        // constructor's body, so both exist by now.
        Add([SignIn, Success, InProgress]);
    }

    public SceneObject SignIn { get; }

    public InputField Email { get; }

    public InputField Password { get; }

    public Banner Message { get; } = new();

    public SceneObject InProgress { get; } = new Modal { new WaitingCard("One moment…") }.Hidden();

    public SceneObject Success { get; } = SuccessPage();

    static UIManager Panel => GamePlayHandler.instance.uIManager;

    static Page SuccessPage()
    {
        var photo = new Image { Shape = Theme.PictureShape };
        var print = new Box(Theme.Paper, Theme.CardShape, Theme.FloatingShadow) { photo }.Padded(Theme.Gap);
        print.Rect.Rotation = 3;

        // The margins repeat the print's padding of one gap on each side, so that the holder keeps
        // the photo itself in proportion, not the print around it.
        var body = new Column
        {
            new Sunburst { new PrintHolder(PhotoFrame.AspectRatio, margins: new(2 * Theme.Gap)) { print }.Padded(180, 110) }.Grow(),
            new Box(Theme.Cream, Theme.SheetShape, Theme.SheetShadow)
            {
                new Column(Theme.Gap)
                {
                    Widgets.Title("Your design is in the feed").OneLine().Centered().Padded(0, Theme.TightGap),
                    Widgets.Button("Open the feed", icon: Icons.Home).OnClick(UIManager.BackToSocialScene),
                    Widgets.Button("Next customer", Face.Paper, Icons.Scissors).OnClick(() => UIManager.ReloadScene(SceneNames.Gameplay)),
                },
            }.Padded(Theme.Gutter),
        };
        // The photo is read on showing, because the page is built before it can be known which
        // photos will be shared.
        return new Page(new("Shared!", back: () => Panel.BackToGamePlay()), body, Theme.HeroFill).Named("UploadSuccess").Hidden()
            .With(new WhenShown(() => photo.Picture = FirstShared().Photo.Picture));

        // Removing a photo hides its page and thumbnail together, so the first page on show
        // belongs to the first shared photo: with the front removed, it is the right side. At
        // least one page must be on show, or First throws.
        static PhotoFrame FirstShared() => GamePlayHandler.instance.imageUploading.CuttingImages.First(page => page.Active);
    }
}
