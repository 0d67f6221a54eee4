namespace Trimora.Game.Haircut;

sealed partial class GamePlayHandler
{
    /// <summary>In the order of their stored indices; the first is the salon.</summary>
    public required IReadOnlyList<Sprite> Wallpapers { get; init; }

    /// <summary>The wallpaper on show.</summary>
    public Picture? WallpaperImage => Background.Picture;

    /// <summary>Hangs the wallpaper that is stored for the chosen character.</summary>
    public void ChangeWallpaper() =>
        Background.Picture = Wallpapers.ElementAtOrDefault(App.Stored.GetInt(ChnageBG.IndexKey)) ?? Wallpapers[0];

    /// <summary>Makes the wallpaper on show the character's, so that a new design does not resume with that of an older one.</summary>
    public void StoreWallpaper() => App.Stored.SetInt(ChnageBG.IndexKey, Wallpapers.TakeWhile(other => other != WallpaperImage).Count());
}
