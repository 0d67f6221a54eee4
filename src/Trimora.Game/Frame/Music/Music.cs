/*
 * Plays the playlist song by song and fades the music around rewarded ads. PlayMusic reads the
 * stored choice and song, Skip moves through the list and stores the place, and SelectSong gives
 * the clip to the source. OnFrame sets the volume, notices when a song has ended and catches up
 * with a song chosen while canPlayMusic was false.
 */
namespace Trimora.Game.Frame;

sealed record SongInfo(string Title, AudioClip Clip);

/// <summary>The gameplay scene's playlist player.</summary>
sealed class Music : Component
{
    const string SongKey = "Data_CurrentSong";
    const float FadeRate = 5;

    bool playMusic;
    int currentSong;
    bool showingRewardedAd;
    float defaultVolume;
    float playPercentOfDefaultVolume = 1;
    /// <summary>
    /// Tells a song that has just ended from one that was not playing.
    /// </summary>
    bool lastFrameWasPlaying;
    bool applicationHasFocus = true;

    public required AudioSource Source { get; init; }
    public required IReadOnlyList<SongInfo> songInfos { get; init; }
    public required Text SongTitleText { get; init; }

    /// <summary>Set by the intro; until then the song does not change.</summary>
    public bool canPlayMusic { get; set; }

    SongInfo Song => songInfos[currentSong];

    /// <summary>
    /// Unlike %, gives a result from 0 to b - 1 for negative a too: for -1 and 5, % gives -1, and
    /// adding 5 gives 4. b must be positive, so the playlist may not be empty.
    /// </summary>
    public static int Modulus(int a, int b) => (a % b + b) % b;

    /// <summary>Plays the stored song, or stops, as the stored choice says.</summary>
    public void PlayMusic()
    {
        playMusic = App.Stored.GetInt(SoundsManager.MUSIC_PREF) == 1;
        // Wrapped in case the list is now shorter: a stored 7 with 5 songs gives 2.
        currentSong = Modulus(App.Stored.GetInt(SongKey), songInfos.Count);
        SelectSong(play: playMusic);
    }

    public void NextSong() => Skip(1);

    public void PreviousSong() => Skip(-1);

    public void ShowingRewardedAd(bool showing)
    {
        showingRewardedAd = showing;
        // Silent at once; when the flag falls, OnFrame brings the volume back gradually.
        if (showing)
            Source.Volume = playPercentOfDefaultVolume = 0;
    }

    public void RewardedAdComplete()
    {
        showingRewardedAd = false;
        Source.Volume = defaultVolume;
    }

    protected override void OnStart()
    {
        PlayMusic();
        // Must be read before the first frame, which scales the volume by it.
        defaultVolume = Source.Volume;
    }

    protected override void OnFrame()
    {
        var target = showingRewardedAd ? 0 : 1;
        // A frame of 0.02 seconds closes a tenth of the gap. The cap keeps frames longer than 0.2
        // seconds from overshooting.
        playPercentOfDefaultVolume = float.Lerp(playPercentOfDefaultVolume, target, Math.Min(1, FadeRate * App.Time.Delta));
        Source.Volume = playPercentOfDefaultVolume * defaultVolume;
        if (playMusic && canPlayMusic)
        {
            if (applicationHasFocus && !Source.IsPlaying && lastFrameWasPlaying)
                NextSong();

            // True when Skip changed the song before the intro allowed music.
            if (Source.Clip != Song.Clip)
                SelectSong(play: true);
        }

        // Read last, so that a song started in this frame counts.
        lastFrameWasPlaying = Source.IsPlaying;
    }

    protected override void OnFocus(bool focused)
    {
        applicationHasFocus = focused;

        // A desktop plays on in the background, so a song can really have ended meanwhile.
        if (focused)
            lastFrameWasPlaying = playMusic;
    }

    /// <summary>
    /// With music off, the choice is still stored and its title shown, but the source is left
    /// alone.
    /// </summary>
    void Skip(int songs)
    {
        currentSong = Modulus(currentSong + songs, songInfos.Count);
        App.Stored.SetInt(SongKey, currentSong);
        SongTitleText.Value = Song.Title;
        if (playMusic && canPlayMusic)
            SelectSong(play: true);
    }

    void SelectSong(bool play)
    {
        SongTitleText.Value = Song.Title;
        Source.Clip = Song.Clip;
        if (play)
            Source.Play();
        else
            Source.Stop();
    }
}
