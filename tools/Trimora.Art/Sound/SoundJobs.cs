/*
 * Lists the jobs that write the songs, their playlist and the tool sounds as content files.
 * Nothing is rendered until a job's callback runs, and no job here reads another's output, so the
 * playlist doesn't need the songs baked first.
 */
using System.Text.Json;
using Trimora.Art.Sound.Music;

namespace Trimora.Art.Sound;

static class SoundJobs
{
    /// <summary>In dBFS. The tools are quieter, but much brighter, so they still cut through the music.</summary>
    const double MusicLevel = -19, ToolLevel = -28;

    /// <summary>
    /// The string becomes the file name under Sounds, independently of the method's name.
    /// </summary>
    static readonly (string Name, Func<float[]> Sound)[] Tools =
    [
        ("Scissors", ToolSounds.Scissors), ("Clippers", ToolSounds.Clippers), ("Fade", ToolSounds.Fade), ("Razor", ToolSounds.Razor),
        ("Brush", ToolSounds.Brush), ("Comb", ToolSounds.Comb), ("TattoGun", ToolSounds.TattooGun),
    ];

    public static IEnumerable<BakeJob> All =>
    [
        .. Songbook.All.Select((song, index) =>
            new BakeJob($"Music/{index + 1}", content => content.Bytes(PathOf(index), Master.Wav(MusicLevel, Mixer.Stereo(song))))),
        new("Music/Playlist", BakePlaylist),
        new("Sounds", BakeTools),
    ];

    /// <summary>
    /// Shared by the song jobs and the playlist so that their paths agree; index 0 gives
    /// Music/1.wav.
    /// </summary>
    static string PathOf(int song) => $"Music/{song + 1}.wav";

    static void BakePlaylist(ContentWriter content)
    {
        var playlist = Songbook.All.Select((song, index) => new { song.Title, Path = PathOf(index) });
        content.Bytes("Music/songs.json", JsonSerializer.SerializeToUtf8Bytes(playlist));
    }

    static void BakeTools(ContentWriter content)
    {
        foreach (var (name, sound) in Tools)
            content.Bytes($"Sounds/{name}.wav", Master.Wav(ToolLevel, sound()));
    }
}
