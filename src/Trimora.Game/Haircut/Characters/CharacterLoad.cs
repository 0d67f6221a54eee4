namespace Trimora.Game.Haircut;

/// <param name="Keep">Takes the picture when it arrives, with its shading if it can be dyed.</param>
sealed record PictureRequest(string Path, Action<Texture, ShadeMap?> Keep, bool CanBeDyed = false);

/// <summary>One load under way. It knows all its pictures from the start, so only the very last arrival completes it.</summary>
sealed class CharacterLoad(List<PictureRequest> requests, CutHair.ChoosingCharacterProgress? progress)
{
    int totalDone;

    public List<PictureRequest> Requests => requests;
    public CutHair.FinishedCachingCharacter? Finished { get; set; }

    int totalNeeded => requests.Count;

    /// <summary>Reports the progress, which runs one picture ahead. True when that was the last one.</summary>
    public bool CountArrival()
    {
        totalDone++;
        progress?.Invoke(Math.Min(1, (totalDone + 1f) / totalNeeded));
        return totalDone == totalNeeded;
    }
}
