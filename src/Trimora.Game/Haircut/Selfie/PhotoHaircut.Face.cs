/*
 * Brings a picture in as the customer's face. The file dialog, a given path and the editor's
 * camera all end in TakeFace, which stores the picture as a PNG in the cache off the main loop,
 * then points the sides at that file and reloads the character. Once the reload is done,
 * FillPhotoWith scales the face to the photo. WantsFace and isReadingFace decide whether a picture
 * is still welcome, and the camera field doubles as the stop signal for its routine.
 */
using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

// Where the face comes from: the file dialog, a file dropped on the window or, in the editor, the camera.
sealed partial class PhotoHaircut
{
    const int LongestFaceSide = 1536;
    const float FaceOverlap = 1.02f;
    const float FaceMessageSeconds = 6;
    const int CameraSide = 1024;
    const int CameraFrameRate = 12;
    const float CameraInterval = 0.5f;
    const int FewestCameraPixels = 10_000;

    ICameraFeed? camera;
    Routine? pendingFaceMessageHide;
    bool isReadingFace;

    static string FacePath => Path.Combine(App.Folders.Cache, "selfie.png");

    /// <summary>
    /// IsAlive comes first because this is asked again after an await, when the haircut may already
    /// be gone.
    /// </summary>
    bool WantsFace => haircut.IsAlive && haircut.CutHairMode == CutHairMode.TakeSelfie && haircut.SelfieBottomBar.IsShown;

    public async void PickFace()
    {
        if (await App.Device.PickPicture() is { } path)
            TakeFaceFromFile(path);
    }

    /// <summary>Starts the camera, in the editor only.</summary>
    public void TakePicture()
    {
        if (App.IsEditor && (camera ??= App.Device.OpenCamera(CameraSide, CameraSide, CameraFrameRate)) is { } opened)
            haircut.StartRoutine(EditorWebcamPhoto(opened));
    }

    public void StopCamera()
    {
        // Clearing the field also ends a waiting EditorWebcamPhoto, which compares it with the
        // feed it was started for.
        camera?.Dispose();
        camera = null;
    }

    public void TakeFaceFromFile(string path) => TakeFace(() => Texture.Load(path, LongestFaceSide));

    /// <summary>A camera's first frames are tiny stand-ins; the first real one is the face.</summary>
    IEnumerable<Wait> EditorWebcamPhoto(ICameraFeed opened)
    {
        while (true)
        {
            yield return WaitLibrary.GetWait(CameraInterval);
            if (camera != opened)
                yield break;

            // The length must exceed the limit: at exactly 10,000 the frame is passed over and the
            // loop waits another half second.
            if (opened.TakeFrame() is { Pixels.Length: > FewestCameraPixels } frame)
            {
                TakeFace(() => frame);
                yield break;
            }
        }
    }

    /// <param name="read">Runs off the main loop, and gives null for a picture that cannot be used.</param>
    async void TakeFace(Func<Texture?> read)
    {
        // One picture is read at a time, since each is written to the same cache path; a second
        // one arriving meanwhile is dropped.
        if (!WantsFace || isReadingFace)
            return;

        var path = FacePath;
        isReadingFace = true;
        var complaint = await App.Work.Run(() => Store(read(), path));
        isReadingFace = false;
        // The player may have moved on to the styles or left while the file was being read, and a
        // late face must not alter the fit then.
        if (!WantsFace)
            return;

        if (complaint is not null)
        {
            ShowFaceMessage(complaint);
            return;
        }

        StopCamera();
        PutOnFace(path);
        // The scaling has to wait for the reload, because it needs the loaded texture's size and
        // because PutOnFace has just reset offset and scale.
        Reload(done: () =>
        {
            FillPhotoWith(haircut.CharacterSkinCaches[SideType.Front]);
            haircut.SkinObj.Active = haircut.SelfieContinueButton.Interactable = true;
            haircut.SelfieControls.NoFaceYet.Active = haircut.SelfieControls.Message.Active = false;
        });

        static string? Store(Texture? face, string path)
        {
            if (face is null)
                return "That file is damaged, too large or not a picture. Please pick another.";

            try
            {
                SafeFile.Write(path, face.EncodePng());
                return null;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                return "The data folder is full or cannot be written.";
            }
        }
    }

    /// <summary>The face starts just large enough to leave no wallpaper in the photo, whatever its proportions.</summary>
    void FillPhotoWith(Texture face)
    {
        // At least one texel each way, so that the divisions below never meet a zero.
        var size = Vector2.Max(new(face.Width, face.Height), Vector2.One);
        var area = haircut.PhotoArea;
        // The longer side of the face spans QuadSide at scale 1. For a 1000 by 500 face and a
        // square area of that side, needed is (1, 2); the larger value, 2, times the overlap gives
        // 2.04. The result is capped at GreatestFitScale, the limit that pinching has too.
        var needed = area.Size / (size / Math.Max(size.X, size.Y) * CharacterLayers.QuadSide);
        var scale = Math.Min(Math.Max(needed.X, needed.Y) * FaceOverlap, GreatestFitScale);
        foreach (var side in Sides)
            (side.SkinOffset, side.SkinScale) = (area.Center, new(scale));

        haircut.PlaceSide(haircut.Character.Side(haircut.CurrentSide));
    }

    void ShowFaceMessage(string text)
    {
        haircut.SelfieControls.Message.Show(text);
        // Without this, a message shown 4 seconds after another would vanish after 2 seconds, when
        // the first one's timer ran out.
        pendingFaceMessageHide?.Stop();
        pendingFaceMessageHide = haircut.After(FaceMessageSeconds, () => haircut.SelfieControls.Message.Active = false);
    }
}
