using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The panel that starts the chosen customer's haircut, from their saved design or from uncut hair.</summary>
sealed class ResumeOrNewDesign : Component
{
    const float MessageSeconds = 3;

    Routine? pendingHide;

    public required Text message { get; init; }

    /// <summary>Fills the panel in for a customer, who has a saved design or not.</summary>
    public required Action<CharacterType, bool> Present { get; init; }

    static bool HasSavedDesign => new DesignFiles(App.Folders.Data).AnyStartsWith($"{ChosenCharacter.Name}_");

    public void Resume()
    {
        GamePlayHandler.instance.CanResume = HasSavedDesign;
        if (GamePlayHandler.instance.CanResume)
        {
            SeatCustomer();
            return;
        }

        message.Active = true;
        pendingHide?.Stop();
        pendingHide = After(MessageSeconds, TurnOffMessage);
    }

    public void NewDesign()
    {
        GamePlayHandler.instance.CanResume = false;
        GamePlayHandler.instance.tattoGunController.NewPaintGlass();
        SeatCustomer();
    }

    protected override void OnEnable()
    {
        TurnOffMessage();
        Present(ChosenCharacter.Type, HasSavedDesign);
    }

    static void SeatCustomer()
    {
        var controller = white.pages.GameController;
        controller.StartRoutine(controller.ChoseCharacter(ChosenCharacter.Assign(), resetSide: true));
        GamePlayHandler.instance.uIManager.ChooseCharacterPanal.Active = false;
    }

    void TurnOffMessage() => message.Active = false;
}
