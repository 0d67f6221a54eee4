/*
 * Keeps each on/off setting in two places that must agree: a stored 1 or 0, and a pair of objects
 * of which one is active. Changes go through Switch, which writes both, and at start the stored
 * values are played back along the same path.
 */
namespace Trimora.Game.Frame;

/// <summary>The settings page's switches for music and tool sounds.</summary>
sealed class SoundsManager : Component
{
    public const string MUSIC_PREF = "Data_PlayMusic";
    public const string SOUND_PREF = "Data_PlayToolSounds";

    public required SceneObject MusicOn { get; init; }
    public required SceneObject MusicOff { get; init; }
    public required SceneObject SoundOn { get; init; }
    public required SceneObject SoundOff { get; init; }
    public required Music Music { get; init; }
    public Dropdown? languageDropdown { get; init; }

    public void TurnMusicOn() => SetMusicState(true);

    public void TurnMusicOff() => SetMusicState(false);

    public void TurnSoundOn() => SetSoundState(true);

    public void TurnSoundOff() => SetSoundState(false);

    public void SetMusicState(bool on)
    {
        Switch(MUSIC_PREF, on, MusicOn, MusicOff);
        // Called for off as well as on, and only after the new value is stored.
        Music.PlayMusic();
    }

    public void SetSoundState(bool on) => Switch(SOUND_PREF, on, SoundOn, SoundOff);

    protected override void OnStart()
    {
        SetMusicState(App.Stored.GetInt(MUSIC_PREF) == 1);
        // The fallback of 1 leaves tool sounds on until the player turns them off.
        SetSoundState(App.Stored.GetInt(SOUND_PREF, 1) == 1);
        languageDropdown?.Value = Languages.StoredLocale;
    }

    static void Switch(string key, bool on, SceneObject onLook, SceneObject offLook)
    {
        (onLook.Active, offLook.Active) = (on, !on);
        App.Stored.SetInt(key, on ? 1 : 0);
        App.Stored.Save();
    }
}
