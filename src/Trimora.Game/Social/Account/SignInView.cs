/*
 * Builds the sign-in page as a shop front, with the sign and logo above and the form below. The
 * form's links and buttons call the account manager, while playing without an account goes
 * straight to SocialUIManager. ShopFront divides the height between the two by how much the form
 * needs.
 */
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Account;

static class SignInView
{
    /// <summary>
    /// The sign's height before it gets a share of the spare room. It shrinks below this only when
    /// the form would otherwise not fit.
    /// </summary>
    const float ShortestSign = 240;

    static UserProfileUIManager Account => SocialUIManager.instance!.userProfileUIManager;

    /// <summary>
    /// The greeting is chosen once, while the page is built, and does not follow later changes of
    /// IsFirstVisit.
    /// </summary>
    public static SceneObject Build(out TextField name, out TextField password)
    {
        var form = new Column(Theme.RowGap)
        {
            new Spacer(),
            Widgets.Display(SocialUIManager.IsFirstVisit ? "Welcome" : "Welcome back").OneLine(),
            new Spacer(),
            Widgets.Field("E-mail or user name", Icons.User, out name),
            new Spacer(0),
            Widgets.Field("Password", Icons.Lock, out password, isPassword: true),
            new Row(along: Align.End) { Widgets.Link("Forgot password?").OnClick(() => Account.OpenForgetPasswordPanal()) },
            Widgets.Button("Sign in").OnClick(() => Account.Login()).As(out var signIn),
            Widgets.Button("Create account", Face.Paper).OnClick(() => Account.OpenSignUpPanal()),
            new Spacer(),
            new Row(Theme.WideGap) { Widgets.Divider().Grow(), new Icon(Icons.Scissors, Theme.Edge, 44), Widgets.Divider().Grow() },
            Widgets.Link("Play without an account", Theme.Pine700, Icons.Next).OnClick(SocialUIManager.NewDesign),
            new Spacer(),
        }.Padded(new Insets(Theme.FormGutter, Awning.Depth, Theme.FormGutter, 0));
        Forms.WireKeyboard(form, signIn);

        // ShopFront takes its children by position, so the form has to come first and the sign
        // second.
        return new Box(Theme.Cream) { new ShopFront { form, Sign() } }.Named("Sign-in").Hidden();
    }

    static Box Sign() => new(Theme.HeroFill)
    {
        Widgets.Prop("Pole").Sized(width: 150).At(Anchors.Left, Theme.TightGap, Theme.Gutter),
        Widgets.Prop("Pole").Sized(width: 150).At(Anchors.Right, Theme.TightGap, Theme.Gutter),
        new Image(App.Assets.Sprite("Logo")).Inset(190, Theme.RowGap, 190, Theme.RowGap),
        new Awning(),
    };

    /// <summary>Holds the form and then the sign, which takes most of the height that the form leaves.</summary>
    sealed class ShopFront : SceneObject
    {
        const float SignsShareOfSpareRoom = 0.62f;

        protected override void Arrange()
        {
            var (form, sign, room) = (Children[0], Children[1], Rect.Size);
            var spare = room.Y - ShortestSign - form.MeasureHeight(room.X);
            // With a room 2000 high and a form of 1260, 500 are spare: the sign gets 240 + 310 =
            // 550 and the form 1450. With a form of 1860, spare is -100, and Min picks -100 over
            // -62. The sign shrinks to 140, and the form still gets its full 1860.
            var signHeight = ShortestSign + Math.Min(spare, spare * SignsShareOfSpareRoom);
            Place(sign, 0, 0, room.X, signHeight);
            Place(form, 0, signHeight, room.X, room.Y - signHeight);
        }
    }
}
