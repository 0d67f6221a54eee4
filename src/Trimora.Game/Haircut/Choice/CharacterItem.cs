/*
 * A click stores the customer and the IsMale flag before it opens the panel, because the panel
 * reads the stored choice as soon as it is enabled.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>One customer's button.</summary>
sealed class CharacterItem : ButtonAction
{
    public required CharacterType CharacterType { get; init; }

    public required CharacterType Gender { get; init; }

    public override void OnClick()
    {
        App.Stored.SetInt("IsMale", Gender == CharacterType.Male ? 1 : 0);
        ChosenCharacter.Type = CharacterType;
        GamePlayHandler.instance.ResumeOrNewDesignPanal.Active = true;
        white.pages.CutHair.SelfieMode = CharacterType == CharacterType.Selfie;
    }
}
