/*
 * Checks how settings are read from a file, prefixed environment variables and the command line,
 * and how bad ones are refused. Read joins the three sources, with the file in the host's folder
 * and a prefix made for the test. Refusals surface as CannotStartException, whose message is
 * compared with the expected reason.
 */
using Trimora.Desktop;
using Trimora.Desktop.Settings;
using Trimora.Game;
using Trimora.Server;

namespace Trimora.Engine.Tests;

public sealed class ConfigurationTests : IDisposable
{
    const string Key = TestServer.GalleryKey;

    readonly HeadlessHost host = new();
    /// <summary>
    /// Environment variables belong to the whole process, so a random prefix keeps those set by one
    /// test out of what another reads.
    /// </summary>
    readonly string prefix = $"TEST{Guid.NewGuid():N}_";

    string FilePath => host.PathOf(Configuration.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_command_line_beats_the_environment_which_beats_the_file()
    {
        File.WriteAllText(
            FilePath, """{ "Editor": true, "WindowSize": "400x400", "AdminMessage": "file", "RestServer": "https://file.test" }""");
        // The upper-case name has to match WindowSize, so variable names are compared without
        // regard to case.
        Environment.SetEnvironmentVariable(prefix + "WINDOWSIZE", "500x600");
        Environment.SetEnvironmentVariable(prefix + "AdminMessage", "environment");
        // Covers a value after a space, one after "=" and an empty one. The empty RestServer still
        // beats the file's address and gives "", and "here/" becomes a full path without its last
        // slash.
        var (desktop, game) = Read("--adminmessage line --DataFolder=here/ --RestServer=");

        Assert.Equal((true, new(500, 600), "line"), (desktop.Editor, desktop.WindowSize, desktop.AdminMessage));
        Assert.Equal((Path.GetFullPath("here"), ""), (desktop.DataFolder, game.RestServer));
    }

    [Fact]
    public void Addresses_end_as_their_clients_expect()
    {
        // RestServer loses its trailing slash and the gallery addresses end in one, added where it
        // is missing. The gallery settings come together with a key because a part of them alone
        // is refused. Plain http passes here because both hosts are loopback.
        var (_, game) = Read(
            $"--RestServer https://a.test/ --GalleryAssets http://[::1]:80/g --GalleryScripts http://localhost/s/ --GalleryKey {Key}");

        Assert.Equal(
            ("https://a.test", "http://[::1]:80/g/", "http://localhost/s/"),
            (game.RestServer, game.GalleryAssets, game.GalleryScripts));
    }

    [Theory]
    [InlineData("--Colour red", "no setting \"Colour\"")]
    [InlineData("--Current x", "no setting \"Current\"")]
    [InlineData("--Editor", "--Editor needs a value")]
    [InlineData("--DataFolder --Editor true", "--DataFolder needs a value")]
    [InlineData("--Editor true 540x960", "Argument 3")]
    [InlineData("--Editor maybe", "Editor must be true or false")]
    [InlineData("--Renderer 7", "Renderer must be one of Auto, OpenGL, Cpu")]
    [InlineData("--WindowSize large", "WindowSize must be a size")]
    [InlineData("--WindowSize 0x960", "WindowSize must be a size")]
    [InlineData("--RestServer http://example.test", "RestServer must be an https address")]
    [InlineData("--RestServer http://localhost@example.test", "RestServer must be an https address")]
    [InlineData("--RestServer /srv/game", "RestServer must be an https address")]
    [InlineData("--GalleryScripts http://127.0.0.1.example.test", "GalleryScripts must be an https address")]
    [InlineData("--GalleryAssets https://a.test --GalleryScripts https://a.test", "needs all three")]
    [InlineData("--GalleryKey secret", "GalleryKey must be 60 characters")]
    public void A_bad_command_line_is_refused_with_its_reason(string arguments, string reason)
    {
        var message = Assert.Throws<CannotStartException>(() => Read(arguments)).Message;

        Assert.Contains(reason, message);
        Assert.DoesNotContain("secret", message);
    }

    /// <summary>
    /// The first key is too short and the second one character too long. The last two have the
    /// right 60 characters and fail only by their final one: "-" is no letter or digit, and "é" is
    /// a letter outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("secret")]
    [InlineData(Key + "Y")]
    [InlineData("0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVW-")]
    [InlineData("0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWé")]
    public async Task The_game_and_the_server_refuse_a_key_alike(string key)
    {
        var refusal = Assert.Throws<CannotStartException>(() => Read($"--GalleryKey {key}")).Message;
        var fault = await Assert.ThrowsAsync<ArgumentException>(
            () => LocalServer.StartAsync(new() { DataFolder = host.PathOf("server"), GalleryKey = key }));

        // An ArgumentException may add its parameter's name to the message, so only the beginning
        // has to agree.
        Assert.StartsWith(refusal, fault.Message);
        Assert.DoesNotContain(key, refusal);
    }

    [Theory]
    [InlineData("{ \"Editor\": ", "cannot be read")]
    [InlineData("{ \"Edtior\": true }", "no setting \"Edtior\"")]
    public void A_bad_file_is_refused_with_its_reason(string json, string reason)
    {
        File.WriteAllText(FilePath, json);

        Assert.Contains(reason, Assert.Throws<CannotStartException>(() => Read("")).Message);
    }

    [Fact]
    public void Every_setting_of_the_game_is_in_the_help_and_can_be_given_as_text()
    {
        // An init accessor counts as a set method, so this takes in what can be initialised and
        // passes over static and get-only properties.
        foreach (var property in typeof(GameSettings).GetProperties().Where(property => property.SetMethod is { IsStatic: false }))
        {
            Assert.Contains($"--{property.Name}{Environment.NewLine}", Help.Text);
            // The default is written as text and parsed back. A null default becomes "", and the
            // result must still be a non-null value of the property's type.
            Assert.IsAssignableFrom(property.PropertyType, Setting.Named(property.Name).Parse($"{property.GetValue(new GameSettings())}"));
        }
    }

    /// <summary>
    /// Splits at spaces only, so no value given here can contain one, and an empty text means no
    /// arguments at all.
    /// </summary>
    Configuration Read(string arguments) =>
        Configuration.Read(FilePath, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), prefix);
}
