namespace Trimora.Game.Haircut;

/// <param name="Keep">Takes the picture when it arrives, with its shading if it can be dyed.</param>
/// <param name="IsExtra">A face overlay or an expression, which the load counts only once it asks for it.</param>
/// <param name="IsExpression">Completes the load only away from the haircut screen, so that a late one does not reload the customer.</param>
/// <param name="KeepBeyond">For hair: takes the map of where it stands beyond the customer, which lies beside it, or null.</param>
sealed record PictureRequest(
    string Path, Action<Texture, ShadeMap?> Keep, bool CanBeDyed = false, bool IsExtra = false, bool IsExpression = false,
    Action<byte[]?>? KeepBeyond = null);

/// <summary>
/// One load under way. It expects skin, whiskers and hair for four sides from the start, and counts every other picture when it
/// is asked for, so it completes as soon as all that were asked for so far have arrived, and only once.
/// </summary>
sealed class CharacterLoad(CutHair.ChoosingCharacterProgress? progress)
{
    const int SidePictures = 12;

    int totalNeeded = SidePictures;
    int totalDone;

    public CutHair.FinishedCachingCharacter? Finished { get; set; }

    public bool IsComplete { get; private set; }

    public void Asked(PictureRequest request)
    {
        if (request.IsExtra)
            totalNeeded++;
    }

    /// <summary>Reports the progress, which runs one picture ahead. True when this arrival completes the load.</summary>
    public bool CountArrival(bool mayComplete)
    {
        progress?.Invoke(Math.Clamp((totalDone + 2f) / totalNeeded, 0, 1));
        totalDone++;
        if (IsComplete || !mayComplete || totalDone != totalNeeded)
            return false;

        return IsComplete = true;
    }
}
