/*
 * Leads the player through choosing a template, offering the upload, uploading and reading the
 * outcome. Open composes both pictures, and Choose remembers which one is wanted. Upload shows the
 * waiting text and starts the account's check; YouHaveThisManyDesignsPreUpload takes the resulting
 * count and either uploads or refuses. Both ways end in UploadComplete. ShowStep sets the
 * visibility that the steps share, so a step makes its own exceptions after calling it.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Gallery;

/// <summary>The panel that puts a finished haircut into the gallery: choose a template, upload, read the outcome.</summary>
sealed class ChoosePhotoToUpload : Component, IUploadPanel, IGalleryUpload
{
    /// <summary>
    /// An upload goes ahead with 4 designs in the gallery and is refused with 5.
    /// </summary>
    public const int MostDesigns = 5;

    /// <summary>
    /// From this many designs on, a successful upload also reminds the player of the limit.
    /// </summary>
    const int NearTheLimit = 3;
    const string MakeRoom = "Kindly delete some to allow more designs.";

    bool isFourSides;
    int totalDesigns;

    public required SceneObject[] ChooseYourTemplate { get; init; }
    public required SceneObject ShareHolder { get; init; }
    public required SceneObject BeforeAndAfter { get; init; }
    public required SceneObject FourSides { get; init; }
    public required Image BeforeAndAfterImage { get; init; }
    public required Image FourSidesImage { get; init; }

    /// <summary>The previews themselves. They are only looked at: a template is chosen with the button beneath it.</summary>
    public required SceneObject BeforeAndAfterButton { get; init; }

    /// <inheritdoc cref="BeforeAndAfterButton"/>
    public required SceneObject FourSidesButton { get; init; }

    public required SceneObject FriendlyReminder { get; init; }
    public required SceneObject BackToCutHairButtonHolder { get; init; }
    public required SceneObject ShareToggleHolder { get; init; }
    public required SceneObject UploadButtonHolder { get; init; }
    public required Text ResponseText { get; init; }
    public required OutcomeMark Mark { get; init; }
    public required ToggleButton ShareToggle { get; init; }
    public required Button PrivilegedHiResDownload { get; init; }

    /// <summary>Seconds that the haircut took.</summary>
    public int completionTime { get; set; }

    public string modelType { get; set; } = "";

    static AccountManager Account => white.pages.AccountManager;

    public bool IsSelfie => white.pages.CutHair.SelfieMode;

    /// <summary>Shows the panel, with both templates filled from the haircut's latest photos.</summary>
    public void Open()
    {
        var cutHair = white.pages.CutHair;
        var photos = GamePlayHandler.instance.imageUploading.SavePhotoToPhone;
        // The first of the haircut's photos is paired with the earlier photo of the front.
        BeforeAndAfterImage.Picture = Composites.BeforeAndAfter(cutHair.BeforePhotoCamTex[SideType.Front], photos[0]);
        FourSidesImage.Picture = Composites.FourSides(photos);
        Object.Active = true;
        GoToChoosePicture();
    }

    public void GoToChoosePicture()
    {
        // Choose hides the template that was not taken, so both must be shown again before a new
        // choice.
        BeforeAndAfter.Active = FourSides.Active = true;
        ShowStep(choosing: true, offering: false);
        ShareToggle.Toggle(on: true, UIOnly: true);
        // A selfie skips the choice and always uses the before and after picture. This comes last
        // because Choose must replace the step shown above.
        if (white.pages.CutHair.SelfieMode)
            Choose(isFourSides: false);
    }

    public void Choose(bool isFourSides)
    {
        (FourSides.Active, BeforeAndAfter.Active) = (isFourSides, !isFourSides);
        // DoUpload reads this later to pick the picture it sends.
        this.isFourSides = isFourSides;
        GoToUpload();
    }

    public void GoToUpload() => ShowStep(choosing: false, offering: true);

    /// <summary>The panel waits as it is while a player who is signed out signs in.</summary>
    public void UploadOrSignIn()
    {
        if (Account.isLoggedIn)
        {
            Upload();
            return;
        }

        white.pages.Login.ShowLoginRequiredToUseThisFeature();
        // Success and back both lead to the haircut's screen, so the player returns to where the
        // upload was begun.
        white.pages.Login.LeadTo(success: ScreenType.CutHair, back: ScreenType.CutHair);
        white.pages.GameController.GoTo(ScreenType.Login);
    }

    public void Upload()
    {
        // The waiting text goes up before the check starts, so that it cannot overwrite an answer.
        GoToUploading();
        Account.CheckIfCanUploadHairDesign();
    }

    public void GoToUploading()
    {
        // ShowStep hides the response text, so the text is switched on after it.
        ShowStep(choosing: false, offering: false);
        ResponseText.Value = "Uploading photo. Kindly be patient.";
        ResponseText.Active = true;
        Mark.Show(success: null);
    }

    public void YouHaveThisManyDesignsPreUpload(int designs)
    {
        // Stored before the comparison because the refusal's text reads the count through Designs.
        totalDesigns = designs;
        if (designs < MostDesigns)
            DoUpload();
        else
            UploadComplete(false, $"Upload failed. You already have {Designs} in My Design feed. {MakeRoom}");
    }

    public void DoUpload()
    {
        // Relies on Open having filled both images with textures from Composites.
        var picture = (Texture)(isFourSides ? FourSidesImage : BeforeAndAfterImage).Picture!;
        Account.UploadHairDesign(picture, isFourSides, ShareToggle.on, completionTime, modelType);
    }

    /// <summary>
    /// Also called for a refusal before anything was sent, with success false and the reason as the
    /// response.
    /// </summary>
    public void UploadComplete(bool success, string response)
    {
        totalDesigns++;
        Uploaded();
        Mark.Show(success);
        // The count is raised by now, so the reminder includes the new design: 2 before the upload
        // become "You have 3 designs".
        ResponseText.Value = response + (success ? LimitReminder : "");
    }

    public void Uploaded() => BackToCutHairButtonHolder.Active = ResponseText.Active = true;

    public void DownloadHiRes()
    {
    }

    string Designs => Plural.Of(totalDesigns, "design");

    /// <summary>
    /// The order of the cases matters: 5 or more is caught first, which leaves 3 and 4 to the
    /// milder reminder.
    /// </summary>
    string LimitReminder => totalDesigns switch
    {
        >= MostDesigns => $" You have reached the maximum number of designs ({MostDesigns}). {MakeRoom}",
        >= NearTheLimit => $" You have {Designs} in My Designs feed. Consider deleting some before reaching the limit ({MostDesigns}).",
        _ => "",
    };

    /// <summary>
    /// Both arguments false means that an upload is under way: neither the choice nor the upload
    /// button is shown.
    /// </summary>
    void ShowStep(bool choosing, bool offering)
    {
        Array.ForEach(ChooseYourTemplate, part => part.Active = choosing);
        // This holder contains the switch, the upload button and the outcome, so hiding it hides
        // them whatever their own state.
        ShareHolder.Active = !choosing;
        BeforeAndAfterButton.Interactable = FourSidesButton.Interactable = false;
        (ResponseText.Active, Mark.Active, BackToCutHairButtonHolder.Active) = (false, false, true);
        ShareToggleHolder.Active = UploadButtonHolder.Active = offering;
        // While the upload is offered, the player sees either this button or the reminder,
        // depending on the account's privilege.
        PrivilegedHiResDownload.Active = offering && Account.IsPrivileged;
        FriendlyReminder.Active = offering && !Account.IsPrivileged;
    }
}

/// <summary>Chooses one of the two templates.</summary>
sealed class ChoosePhotoToUploadButton : Component
{
    public required bool isFourSides { get; init; }

    public void OnClick() => white.pages.ChoosePhotoToUpload.Choose(isFourSides);
}
