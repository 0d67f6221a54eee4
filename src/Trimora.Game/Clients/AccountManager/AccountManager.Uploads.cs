/*
 * Uploads the player's hair designs and profile pictures. CheckIfCanUploadHairDesign gives the
 * panel the number of existing designs. UploadHairDesign then notes the design's details in fields
 * and sends the picture, and on success RegisterHairDesign sends a record built from those same
 * fields. The design steps report to the panel, whereas a profile picture shares only
 * UploadPicture and reports to its caller's callback.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

delegate void Uploaded(bool success);

// A design takes three requests: a count of the player's designs, the picture, and the record that registers it.
sealed partial class AccountManager
{
    /// <summary>
    /// These fields describe the design in progress. They must keep their values from
    /// UploadHairDesign until RegisterHairDesign has built its record.
    /// </summary>
    string hairDesignImageName = "";
    int dateTime;
    bool isFourSides;
    bool shareWithAllPlayers;
    int completionTime;
    string modelType = "";

    /// <summary>Where the player's designs say they were made.</summary>
    public string location { get; init; } = "";

    static IUploadPanel Panel => white.pages.Provider<IUploadPanel>();

    string hairDesignImageNameWithPng => hairDesignImageName + ".png";

    FieldRecord DesignRegistrationRecord => new(
        ("imageName", hairDesignImageName),
        ("imageURL", hairDesignImageNameWithPng),
        ("ownerName", username),
        ("location", location == "" ? DesignRow.UnknownLocation : location),
        ("dateTime", dateTime),
        ("likeCount", 0),
        ("templateType", isFourSides ? DesignRow.FourSides : DesignRow.BeforeAfter),
        ("shared", shareWithAllPlayers),
        ("deleted", false),
        ("ownerProfileImageURL", PHPPaths.ProfileImageName(username)),
        ("isSelfie", Panel.IsSelfie),
        ("modelType", modelType),
        ("completionTime", completionTime));

    public void CheckIfCanUploadHairDesign() =>
        new ScriptRequest(PHPPaths.getallmydesigns, ("id", UserID), ("username", username)).Send(reply =>
        {
            if (reply.IsSuccess)
                Panel.YouHaveThisManyDesignsPreUpload(DesignRow.Count(reply.Text));
            else
                Panel.UploadComplete(false, "Upload failed. Please try again.");
        });

    public void UploadHairDesign(Texture picture, bool isFourSides, bool shareWithAllPlayers, int completionTime, string modelType)
    {
        // Whole seconds since the start of 1970 in UTC. The value is set before the image name is
        // built, so the name and the record carry the same time.
        dateTime = (int)(App.Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        this.isFourSides = isFourSides;
        this.shareWithAllPlayers = shareWithAllPlayers;
        this.completionTime = completionTime;
        this.modelType = modelType;
        hairDesignImageName = $"{username}_profileImage_{WireText.Of(dateTime)}";
        // The server must have taken the picture before the design is registered, so the record is
        // sent only from this reply.
        UploadPicture(PHPPaths.uploadHairDesign, hairDesignImageNameWithPng, picture, reply =>
        {
            if (reply.IsSuccess)
                StartRoutine(RegisterHairDesign());
            else
                Panel.UploadComplete(false, UploadFailure(reply));
        });
    }

    public IEnumerable<Wait> RegisterHairDesign()
    {
        yield return Wait.NextFrame;
        // SaysSuccess decides here, not the status alone. A reply that arrived whole without
        // saying success gets the Finished text from UploadFailure.
        new ScriptRequest(PHPPaths.barberresultphotoregister, ("imageName", hairDesignImageName), ("info", DesignRegistrationRecord))
            .Send(reply => Panel.UploadComplete(reply.SaysSuccess, reply.SaysSuccess ? "Upload successful." : UploadFailure(reply)));
    }

    public void UploadProfileImage(Texture picture, Uploaded uploaded) =>
        UploadPicture(PHPPaths.uploadProfileImage, PHPPaths.ProfileImageName(username), picture, reply => uploaded(reply.IsSuccess));

    /// <summary>
    /// Finished is a failure here too: the whole reply arrived, but its status or its content was
    /// not a success.
    /// </summary>
    static string UploadFailure(WebResponse reply) => reply.State switch
    {
        RequestState.Finished => "Error uploading. Please try again.",
        RequestState.Aborted => "Error - Request Aborted!",
        RequestState.ConnectionTimedOut => "Error - Connection Timed Out!",
        RequestState.TimedOut => "Error - Processing the request Timed Out!",
        _ => "Error Uploading. Please try again.",
    };

    /// <summary>
    /// Callers cannot await this and learn the outcome only through completed. The clone is made
    /// before the work is handed over, so the worker encodes the clone and not the caller's
    /// texture. If the component is no longer alive after the encoding, nothing is sent and
    /// completed is not called.
    /// </summary>
    async void UploadPicture(string script, string fileName, Texture picture, Action<WebResponse> completed)
    {
        var png = await App.Work.Run(picture.Clone().EncodePng);
        if (IsAlive)
            new ScriptRequest(script) { File = (fileName, png) }.Send(completed);
    }
}
