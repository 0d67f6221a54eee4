namespace Trimora.Game.Clients;

/// <summary>The older server's message to all players, in place of the main menu. Its button asks the player to read to the end.</summary>
sealed class PoPUpMessage : Component
{
    const string Unavailable = "Connection Timed Out! Check Your Network Conncetion or Try Again Later";

    public required ScrollView scrollRect { get; init; }
    public required Button OkayButton { get; init; }
    public required Text Message { get; init; }
    public required Text BuildNumber { get; init; }
    public required SceneObject PoPup { get; init; }
    public required SceneObject MainMenu { get; init; }
    public required SceneObject Loading { get; init; }

    // A glide stops within a pixel of its goal.
    public void OnScrollValueChanged() => OkayButton.Interactable = scrollRect.Offset >= scrollRect.MaxOffset - 1;

    public void OnClickOkayBtn() => (PoPup.Active, MainMenu.Active) = (false, true);

    protected override void OnEnable()
    {
        (OkayButton.Active, Loading.Active) = (false, true);
        BuildNumber.Value = $"Version {App.Version}";
        StartRoutine(Fetch());
    }

    IEnumerable<Wait> Fetch()
    {
        var request = App.Web.Get(PHPPaths.user_popup_message);
        yield return Wait.For(request);

        var reply = request.Outcome();
        Message.Value = reply.Member("message")?.GetRawText() ?? Unavailable;
        App.Log.Info(reply.IsSuccess ? Message.Value : $"Error: {reply.Error}");
        Loading.Active = false;
        OkayButton.Active = OkayButton.Interactable = true;
    }
}
