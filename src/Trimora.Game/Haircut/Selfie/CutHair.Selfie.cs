namespace Trimora.Game.Haircut;

// The photo haircut's controls, and the controller's names for what its session does.
sealed partial class CutHair
{
    public const string FaceFile = PhotoHaircut.FaceFile;
    public const string FitFile = PhotoHaircut.FitFile;

    public required Button SelfieContinueButton { get; init; }

    public required SelfieControls SelfieControls { get; init; }

    public required ScrollView SelfieChooseHairScrollRect { get; init; }

    /// <summary>Builds the list of styles.</summary>
    public required Func<SceneObject> SelfieChooseHairContainerAddress { get; init; }

    public PhotoHaircut PhotoHaircut => field ??= new(this);

    /// <summary>The character whose hair has been chosen.</summary>
    public CharacterType selfieHairType => PhotoHaircut.HairType;

    public void SelfieContinue() => PhotoHaircut.Continue();

    public void SelfieBack() => PhotoHaircut.Back();

    public void SelfieChoseHair(CharacterType type) => PhotoHaircut.ChooseHair(type);

    public void SelfieTakePicture() => PhotoHaircut.TakePicture();

    public void LoadChooseHairContainer() => PhotoHaircut.LoadChooseHairContainer();

    public void DestroyChooseHairContainer() => PhotoHaircut.DestroyChooseHairContainer();

    public void PickFace() => PhotoHaircut.PickFace();

    public byte[] DescribeSelfieFit() => PhotoHaircut.DescribeFit();
}
