/*
 * Follows the music player from its silent first start through the playlist and back to silence,
 * and checks how a stored song number is brought into the list's range. The tests compare the clip
 * on the music source with the entries of the page's song list.
 */
namespace Trimora.Game.Tests.Frame;

public class MusicTests
{
    [Fact]
    public void Music_is_off_at_first_and_then_plays_the_list_round_and_round()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        player.Tap("Settings");
        var music = player.Pages.Music;
        Assert.Empty(player.Host.Audio.Playing);

        player.Tap("Music");
        // One step back from the first song wraps round to index 2, the last of the list.
        player.Tap("Previous song");
        Assert.Single(player.Host.Audio.Playing);
        Assert.True(player.Sees(music.songInfos[2].Title));

        // Losing the focus must not be taken for the end of the song, so the same clip is expected
        // afterwards.
        player.Runtime.SetFocused(false);
        player.Wait(1);
        player.Runtime.SetFocused(true);
        player.Frame();
        Assert.Equal(music.songInfos[2].Clip, music.Source.Clip);

        // A single frame of 90 seconds carries the song past its end, and the list goes on from
        // index 2 to index 0.
        player.Frame(seconds: 90);
        Assert.Equal((music.songInfos[0].Clip, true), (music.Source.Clip, music.Source.IsPlaying));

        player.Tap("Music");
        Assert.Empty(player.Host.Audio.Playing);
    }

    /// <summary>
    /// With three songs, 7 leaves a remainder of 1, and -1 counts back from the end to 2.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(-1, 2)]
    public void A_stored_song_outside_the_playlist_wraps_into_it(int stored, int played)
    {
        using var player = Player.Start();
        // Both values are stored before the main menu opens, so the music finds them when it
        // starts.
        player.Stored.SetInt("Data_PlayMusic", 1);
        player.Stored.SetInt("Data_CurrentSong", stored);

        player.OpenMainMenu();

        Assert.Equal(player.Pages.Music.songInfos[played].Clip, player.Pages.Music.Source.Clip);
    }
}
