/*
 * Builds the music player's object from a JSON list of songs, resolving each entry's path to a
 * clip, and hands the component out as well, because the settings page wires its buttons to it.
 */
using System.Text.Json;

namespace Trimora.Game.Frame;

static class MusicView
{
    const float Volume = 0.6f;

    /// <summary>The player. Its title text is placed by the settings page.</summary>
    public static SceneObject Build(out Music music)
    {
        var songs = JsonSerializer.Deserialize<SongFile[]>(File.ReadAllBytes(App.Assets.PathOf("Music/songs.json")))!;
        var source = new AudioSource { Volume = Volume };
        music = new()
        {
            Source = source,
            songInfos = [.. songs.Select(song => new SongInfo(song.Title, App.Assets.Clip(song.Path)))],
            SongTitleText = Widgets.Heading().OneLine().Centered(),
        };
        return new("Music") { source, music };
    }

    sealed record SongFile(string Title, string Path);
}
