namespace Trimora.Game.Haircut;

/// <summary>The older gallery's upload panel, which the result screen opens with the haircut's photos.</summary>
interface IGalleryUpload
{
    /// <summary>Seconds that the haircut took.</summary>
    int completionTime { get; set; }

    string modelType { get; set; }

    /// <summary>Shows the panel, filled from the haircut's latest photos.</summary>
    void Open();
}

/// <summary>The older gallery's banner of its tournament, which the gameplay scene's root counts down.</summary>
interface ITournamentBanner
{
    Text TournamentText { get; }
    SceneObject TournamentBanner { get; }
}
