/*
 * Writes the chosen style and each side's fit of face and hair as JSON, and restores them when a
 * photo haircut is resumed. DescribeSelfieFit copies the sides into SideFit values;
 * TryResumeSelfie gets them back through ReadFit and applies them to the live sides. Entries carry
 * no side name and are matched by position, so the order of SelfieSides is part of the file's
 * format.
 */
using System.Text.Json;

namespace Trimora.Game.Haircut;

// A saved photo haircut also keeps its face and how that was fitted, without which its hair would belong to nobody.
sealed partial class CutHair
{
    public const string FaceFile = "Selfie_Face.png";
    public const string FitFile = "Selfie_Fit.json";

    /// <summary>
    /// Vector2 keeps X and Y in fields, which the serializer skips by default; without this option
    /// the offsets and scales would be lost.
    /// </summary>
    static readonly JsonSerializerOptions FitFormat = new() { IncludeFields = true };

    public byte[] DescribeSelfieFit() =>
        JsonSerializer.SerializeToUtf8Bytes(new SelfieFit(selfieHairType, [.. SelfieSides.Select(SideFit.Of)]), FitFormat);

    static SelfieFit? ReadFit(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<SelfieFit>(ReadIfPossible(path), FitFormat);
        }
        catch (JsonException)
        {
            App.Log.Warning($"The fit of the saved photo haircut could not be read from {path}");
            return null;
        }
    }

    bool TryResumeSelfie()
    {
        var files = new DesignFiles(App.Folders.Data);
        // A JSON null, a record without Sides and a style that CharacterInfos lacks are refused
        // here, before anything on the haircut has been changed.
        if (ReadFit(files.PathOf(FitFile)) is not { Sides: not null } fit || !CharacterInfos.Any(info => info.CharacterType == fit.Style))
            return false;

        PutOnFace(files.PathOf(FaceFile));
        PutOnHair(fit.Style);
        // Runs after the face and hair are put on, so that the saved numbers are the last ones
        // written.
        foreach (var (side, saved) in SelfieSides.Zip(fit.Sides))
            saved.ApplyTo(side);

        SelfieBottomBar.Active = SelfieHint.Active = SelfieControls.FaceGuide.Active = BottomBar.Active = false;
        ReloadSelfie(done: () => GoToMode(CutHairMode.Intro));
        return true;
    }

    sealed record SelfieFit(CharacterType Style, SideFit[] Sides);

    readonly record struct SideFit(
        Vector2 SkinOffset, Vector2 SkinScale, float SkinRotation, Vector2 HairOffset, Vector2 HairScale, float HairRotation)
    {
        public static SideFit Of(SideInfo side) =>
            new(side.SkinOffset, side.SkinScale, side.SkinRotation, side.HairOffset, side.HairScale, side.HairRotation);

        public void ApplyTo(SideInfo side) =>
            (side.SkinOffset, side.SkinScale, side.SkinRotation, side.HairOffset, side.HairScale, side.HairRotation) = this;
    }
}
