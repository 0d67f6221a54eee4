/*
 * Describes the fitted photo haircut as JSON and resumes it from the fit file and the face
 * picture, which count only as a pair. TryResume checks both before it touches the session, then
 * puts on face and style, applies the saved fit and reloads into the intro. On false,
 * EnterTakeSelfie goes on with an empty face. ownSides must be filled beforehand, because
 * PutOnHair reads it when the saved style is Selfie itself.
 */
using System.Text.Json;

namespace Trimora.Game.Haircut;

// A saved photo haircut also keeps its face and how that was fitted, without which its hair would belong to nobody.
sealed partial class PhotoHaircut
{
    public const string FaceFile = "Selfie_Face.png";
    public const string FitFile = "Selfie_Fit.json";

    static readonly JsonSerializerOptions FitFormat = new() { IncludeFields = true };

    public byte[] DescribeFit() => JsonSerializer.SerializeToUtf8Bytes(new SelfieFit(HairType, [.. Sides.Select(SideFit.Of)]), FitFormat);

    static SelfieFit? ReadFit(string path)
    {
        // A missing file is no damage: it gives null, and TryResume then finds nothing here to set
        // aside.
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<SelfieFit>(CutHair.ReadIfPossible(path), FitFormat);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A saved photo haircut whose fit or face cannot be read is set aside whole, and the player is told.</summary>
    bool TryResume()
    {
        var files = new DesignFiles(App.Folders.Data);
        var (fitPath, facePath) = (files.PathOf(FitFile), files.PathOf(FaceFile));
        var fit = ReadFit(fitPath);
        // Decoded only to prove that the picture is readable, and disposed on return; the session
        // is given the path instead.
        using var face = File.Exists(facePath) ? Texture.Decode(CutHair.ReadIfPossible(facePath)) : null;
        if (fit is not { Sides: not null } || !haircut.CharacterInfos.Any(info => info.CharacterType == fit.Style) || face is null)
        {
            // One bad file condemns both, so no half is left behind to be paired with a later
            // save. If neither exists, the list is empty and the player sees no notice.
            var unreadable = new[] { fitPath, facePath }.Where(File.Exists).ToList();
            unreadable.ForEach(path => PhotoSaveUtility.SetAsideUnreadable(path, App.Log));
            if (unreadable.Count > 0)
                Frame.Notices.Show(PhotoSaveUtility.PartLostTitle, PhotoSaveUtility.PartLostText);

            return false;
        }

        PutOnFace(facePath);
        PutOnHair(fit.Style);
        // Must follow PutOnFace and PutOnHair, which reset the same values. Zip stops at the
        // shorter list, so sides beyond the saved ones keep those defaults.
        foreach (var (side, saved) in Sides.Zip(fit.Sides))
            saved.ApplyTo(side);

        haircut.SelfieBottomBar.Active = haircut.SelfieHint.Active = haircut.SelfieControls.FaceGuide.Active = haircut.BottomBar.Active = false;
        Reload(done: () => haircut.GoToMode(CutHairMode.Intro));
        return true;
    }

    sealed record SelfieFit(CharacterType Style, SideFit[] Sides);

    readonly record struct SideFit(
        Vector2 SkinOffset, Vector2 SkinScale, float SkinRotation, Vector2 HairOffset, Vector2 HairScale, float HairRotation)
    {
        public static SideFit Of(SideInfo side) =>
            new(side.SkinOffset, side.SkinScale, side.SkinRotation, side.HairOffset, side.HairScale, side.HairRotation);

        /// <summary>
        /// Deconstruction follows the record's parameter order. Offsets and scales share a type, so
        /// a swapped pair would still compile.
        /// </summary>
        public void ApplyTo(SideInfo side) =>
            (side.SkinOffset, side.SkinScale, side.SkinRotation, side.HairOffset, side.HairScale, side.HairRotation) = this;
    }
}
