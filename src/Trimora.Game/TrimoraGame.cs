namespace Trimora.Game;

public static class TrimoraGame
{
    /// <summary>Sets the game up in the current run. Its first frame shows the start-up screen.</summary>
    public static void Start(GameSettings settings)
    {
        GameSettings.Current = settings;
    }
}
