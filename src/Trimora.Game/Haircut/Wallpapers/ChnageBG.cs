namespace Trimora.Game.Haircut;

/// <summary>One wallpaper's button.</summary>
sealed class ChnageBG : Component
{
    /// <summary>The wallpaper that this button hangs.</summary>
    public required Picture WallpaperImage { get; init; }

    /// <summary>Where the chosen character's wallpaper is stored.</summary>
    public static string IndexKey => $"{ChosenCharacter.Name}_WallpaperIndex";

    public void ChangeWallpaper(int index)
    {
        App.Stored.SetInt(IndexKey, index);
        GamePlayHandler.instance.Background.Picture = WallpaperImage;
    }

    protected override void OnFrame() => ((Tile)Object).IsSelected = GamePlayHandler.instance.Background.Picture == WallpaperImage;
}
