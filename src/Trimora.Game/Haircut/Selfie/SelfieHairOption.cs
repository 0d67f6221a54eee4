using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>One button of the photo haircut's list of styles.</summary>
sealed class SelfieHairOption : ButtonAction
{
    /// <summary>The character whose hair it offers.</summary>
    public required CharacterType CharacterType { get; init; }

    public override void OnClick() => white.pages.CutHair.SelfieChoseHair(CharacterType);

    protected override void OnFrame() => ((Tile)Object).IsSelected = white.pages.CutHair.selfieHairType == CharacterType;
}
