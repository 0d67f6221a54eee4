/*
 * Shows the signed-in gallery account and lets the player preview a picture, replace the profile
 * picture or sign out. A picture comes from the device's picker or from a dropped file; both go
 * through Pick, which loads it off the main flow and then calls back. For a replacement, Adopt and
 * LoadImageCallback crop it to a square and upload it, and it is displayed after the upload
 * succeeds. Because these steps take time, the account's name is noted beforehand and compared
 * afterwards, so one player's picture does not land on another's profile.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>The gallery account's profile: its picture and figures, and the way out of it.</summary>
sealed class MyProfile : Component, IScreen
{
    public const string StoredUsernameKey = AccountManager.StoredUsernameKey;
    public const string StoredUserIdKey = AccountManager.StoredUserIdKey;
    public const string StoredEncryptedEmailKey = AccountManager.StoredEncryptedEmailKey;
    public const string StoredEncryptedPasswordKey = AccountManager.StoredEncryptedPasswordKey;
    public const int LargestPicture = 512;

    const string StoragePermission = "android.permission.READ_EXTERNAL_STORAGE";
    const float PreviewSeconds = 5;

    /// <summary>
    /// The name the screen last displayed. It can lag behind the account's current name until
    /// ShowAccount runs again, which is how a change of account is noticed.
    /// </summary>
    string shownUsername = "";
    SceneObject? preview;

    public required Image profileImage { get; init; }
    public required Text Name { get; init; }
    public required Text LikesReceived { get; init; }
    public required Text DesignsLiked { get; init; }

    /// <summary>Builds the passing display of a picked picture.</summary>
    public required Func<Texture, SceneObject> PreviewTemplate { get; init; }

    /// <summary>When set, showing the screen fetches no picture.</summary>
    public bool gotImage { get; set; }

    static AccountManager Account => white.pages.AccountManager;

    public void toggled(bool on)
    {
        // Done on showing as well as on hiding, so no preview outlives a visit.
        preview?.Destroy();
        if (!on)
            return;

        ShowAccount();
        // Without an account record there is no name to build the picture's address from.
        if (gotImage || Account.AccountInfo is not { } record)
            return;

        var url = PHPPaths.user_upload + PHPPaths.ProfileImageName(record.username);
        var gallery = white.pages.Competition;
        // Must come before the download ends, because GetImage drops a picture whose address is
        // not in this set.
        gallery.neededImages.Add(url);
        // The new size of 0 is not used, since resizing is off.
        profileImage.StartRoutine(gallery.GetImage(url, delay: 0, addLogo: false, resize: false, Show, newSize: 0));

        void Show(Texture picture) => profileImage.Picture = picture;
    }

    public void Logout()
    {
        Account.SignOut();
        white.pages.GameController.GoTo(ScreenType.MainMenu);
    }

    public void StartPhotoSelection()
    {
        if (!App.Device.HasPermission(StoragePermission))
            App.Device.RequestPermission(StoragePermission);
    }

    /// <summary>Shows a picked picture for a few seconds, without uploading it.</summary>
    public void PickImage(int maxSize) => Pick(App.Device.PickPicture(), maxSize, picture =>
    {
        if (picture is null)
            return;

        Object.Add(preview = PreviewTemplate(picture));
        // The delegate is bound to this very preview, so when a second picture is picked
        // meanwhile, the first timer does not remove the second preview.
        After(PreviewSeconds, preview.Destroy);
    });

    /// <summary>Makes a picked picture the profile picture.</summary>
    public void ChangeImage(int maxSize)
    {
        StartPhotoSelection();
        Pick(App.Device.PickPicture(), maxSize, Adopt);
    }

    /// <summary>
    /// An empty error together with a picture means success; anything else is reported and nothing
    /// is uploaded.
    /// </summary>
    public void LoadImageCallback(string error, Texture? picture)
    {
        if (error != "" || picture is null)
        {
            ShowError(error);
            return;
        }

        // The name is copied now because shownUsername may change before the upload answers.
        var (square, owner) = (CentredSquare(picture), shownUsername);
        Account.UploadProfileImage(square, success =>
        {
            if (!success)
                ShowError("The picture could not be uploaded. Please try again.");
            else if (owner == shownUsername)
                profileImage.Picture = square;
        });
    }

    public void ShowError(string text) => white.pages.Toast.ShowToast("Error", text);

    /// <summary>
    /// Paired with the removal in OnDisable; without that, the event would keep calling a disabled
    /// screen.
    /// </summary>
    protected override void OnEnable() => App.Input.FileDropped += TakeDroppedFile;

    protected override void OnDisable() => App.Input.FileDropped -= TakeDroppedFile;

    /// <summary>
    /// Cuts the largest square from the middle. A picture of 640 by 480 gives a side of 480, left =
    /// 320 - 240 = 80 and bottom = 0, so columns 80 to 559 are kept.
    /// </summary>
    static Texture CentredSquare(Texture picture)
    {
        var side = Math.Min(picture.Width, picture.Height);
        var (left, bottom) = (picture.Width / 2 - side / 2, picture.Height / 2 - side / 2);
        var square = new Texture(side, side);
        // The pixels lie row after row, so each row of the square is one slice: y full source rows
        // past the bottom margin, then the left margin.
        for (var y = 0; y < side; y++)
            picture.Pixels.Slice((bottom + y) * picture.Width + left, side).CopyTo(square.Pixels[(y * side)..]);

        square.Apply();
        return square;
    }

    void Adopt(Texture? picture) => LoadImageCallback(picture is null ? "This file is not a picture that can be used." : "", picture);

    void TakeDroppedFile(string path)
    {
        // Drops reach this handler while the component is enabled, so it also checks that the
        // picture is really on view.
        if (profileImage.IsShown)
            Pick(Task.FromResult<string?>(path), LargestPicture, Adopt);
    }

    /// <summary>
    /// No choice ends it silently, without a callback, while a file that cannot be loaded calls
    /// back with null, so the callback has to handle null.
    /// </summary>
    async void Pick(Task<string?> choice, int maxSize, Action<Texture?> picked)
    {
        var owner = Account.username;
        if (await choice is not { } path)
            return;

        var picture = await App.Work.Run(() => Texture.Load(path, maxSize));
        if (picture is null)
            App.Log.Warning($"Couldn't load texture from {path}");

        // Both waits can outlast this component or the account's session, and then the result is
        // dropped.
        if (IsAlive && owner == Account.username)
            picked(picture);
    }

    void ShowAccount()
    {
        // Has to run before shownUsername is updated below, or a change of account would go unseen
        // and the previous player's picture would stay.
        if (shownUsername != Account.username || Account.AccountInfo is null)
            profileImage.Picture = null;

        Name.Value = shownUsername = Account.username;
        LikesReceived.Value = Figure(Account.AccountInfo?.totalLikeCount);
        DesignsLiked.Value = Figure(Account.AccountInfo?.likedUserDesignIDs.Count);

        // A missing record shows a dash and not 0, which would read as a real count. 1234 becomes
        // 1,234 in an English culture.
        static string Figure(int? count) => count?.ToString("N0", App.Localiser.Culture) ?? "–";
    }
}
