/*
 * Builds the upload page and connects it to a ChoosePhotoToUpload component. All steps live in one
 * column, and the component shows or hides its parts, so nothing is rebuilt between steps.
 * Template makes the two preview cards, whose buttons report the choice to the panel by way of the
 * page registry. Fit runs on every frame to size the previews to the height that is left.
 */
using Material.Icons;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Gallery;

static class ChoosePhotoToUploadView
{
    const string Reminder = "You can keep up to {0} designs. They expire unless you lock them in the gallery.";
    const float ChoiceWidth = 540;
    /// <summary>
    /// The cap on a preview's width, however tall the window is.
    /// </summary>
    const float WidestPreview = 872;

    /// <summary>The height of everything on the page but the previews, about the same at every step.</summary>
    const float ControlsHeight = 880;

    public static SceneObject Build()
    {
        var shareRow = SettingsView.SwitchRow("Share with all players", out var on, out var off);
        var shareToggle = new ToggleButton { ToggledOnObj = on, ToggledOffObj = off };
        // The whole row takes the click, not just the switch drawn in it.
        shareRow.With(shareToggle).OnClick(() => shareToggle.Toggle(UIOnly: false));

        var body = new Column(Theme.Gap)
        {
            Widgets.Heading("Choose your template").Centered().As(out var choiceHeading),
            Template("Before and after", isFourSides: false, out var beforeAndAfterImage, out var chooseWide).As(out var beforeAndAfter),
            Template("Four sides", isFourSides: true, out var fourSidesImage, out var chooseSquare).As(out var fourSides),
            new Column(Theme.Gap)
            {
                new Card(Theme.RowGap) { shareRow }.As(out var shareToggleHolder),
                Widgets.Caption().Localised(Reminder, ChoosePhotoToUpload.MostDesigns).Centered().Padded(Theme.Gap, 0).As(out var reminder),
                Widgets.Button("Upload", icon: MaterialIconKind.TrayArrowUp).As(out var upload),
                Widgets.Button("High resolution", Face.Paper, Icons.Save).As(out var hiRes),
                new OutcomeMark().As(out var mark),
                Widgets.Strong().Colored(Theme.Pine800).Centered().Padded(Theme.Gap, 0).As(out var response),
            }.As(out var shareHolder),
            Widgets.Link("Back to the haircut", Theme.Pine700, Icons.Scissors).As(out var back),
        };
        // The parts for choosing are the heading and the two buttons, not the cards, so the chosen
        // preview stays in view at the later steps. Each preview image also serves as its own
        // button object.
        var panel = new ChoosePhotoToUpload
        {
            ChooseYourTemplate = [choiceHeading, chooseWide, chooseSquare],
            ShareHolder = shareHolder,
            BeforeAndAfter = beforeAndAfter,
            FourSides = fourSides,
            BeforeAndAfterImage = beforeAndAfterImage,
            FourSidesImage = fourSidesImage,
            BeforeAndAfterButton = beforeAndAfterImage,
            FourSidesButton = fourSidesImage,
            FriendlyReminder = reminder,
            BackToCutHairButtonHolder = back,
            ShareToggleHolder = shareToggleHolder,
            UploadButtonHolder = upload,
            ResponseText = response,
            Mark = mark,
            ShareToggle = shareToggle,
            PrivilegedHiResDownload = hiRes,
        };

        // Repeated on every frame because the window's size and the step can both change. The
        // heading is active only while choosing, which is when two previews share the height.
        body.Add(new EveryFrame(() => Fit(previewsShown: choiceHeading.Active ? 2 : 1, beforeAndAfterImage, fourSidesImage)));
        // The haircut page is looked up at the click, not while this page is being built.
        back.OnClick(() => white.pages.CutHair.BackToCutHair());
        upload.OnClick(panel.UploadOrSignIn);
        hiRes.OnClick(panel.DownloadHiRes);

        // The header's arrow merely hides the panel, whereas the link above hands over to the
        // haircut page.
        var header = new Header("Add to gallery", back: () => panel.Object.Active = false);
        // Starts hidden; the panel's Open shows it.
        return new Page(header, Page.Scrolling(body, Theme.FormGutter)).Named(nameof(ChoosePhotoToUpload)).With(panel).Hidden();
    }

    /// <summary>The previews share the height that the controls leave, so that a low window still shows the buttons.</summary>
    static void Fit(int previewsShown, params Image[] previews)
    {
        // On a screen 1920 high, two previews get (1920 - 880) / 2 = 520 each and one gets 1040. A
        // square preview is then 520 wide while choosing and 872, the cap, afterwards.
        var height = (App.Screen.Size.Y - ControlsHeight) / previewsShown;
        foreach (var preview in previews)
            preview.Rect.FixedWidth = Math.Min(WidestPreview, height * preview.Rect.AspectRatio!.Value);
    }

    static Card Template(string key, bool isFourSides, out Image preview, out RaisedButton choose)
    {
        // The button carries its choice in a component of its own, so it needs no reference to the
        // panel, which is created later.
        var choice = new ChoosePhotoToUploadButton { isFourSides = isFourSides };
        // Fit multiplies by this ratio and needs it to be set on every preview.
        preview = new Image { Shape = Theme.PictureShape }.Aspect(isFourSides ? 1 : Composites.WideAspect);
        choose = Widgets.SmallButton(key, Face.Pine).Sized(width: ChoiceWidth).With(choice).OnClick(choice.OnClick);
        return new(Theme.Gap) { new Column(Theme.Gap) { preview, choose } };
    }
}
