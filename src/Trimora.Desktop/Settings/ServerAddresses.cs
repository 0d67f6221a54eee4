/*
 * Checks the gallery key and the server addresses before the game uses them, and throws
 * CannotStartException at the first that will not do. An empty address passes through, since
 * BuiltInServer takes it as a request to stand in.
 */
using Trimora.Server;

namespace Trimora.Desktop.Settings;

static class ServerAddresses
{
    /// <summary>The settings with each address ending as its client expects. Refuses what would send a password in the clear.</summary>
    public static GameSettings Checked(GameSettings game)
    {
        if (GalleryKeys.Problem(game.GalleryKey) is { } problem)
            throw new CannotStartException(problem);

        var result = game with
        {
            RestServer = Checked(nameof(game.RestServer), game.RestServer, ending: ""),
            GalleryAssets = Checked(nameof(game.GalleryAssets), game.GalleryAssets, ending: "/"),
            GalleryScripts = Checked(nameof(game.GalleryScripts), game.GalleryScripts, ending: "/"),
        };
        // A key alone names no other gallery, so it passes and the built-in server uses it.
        var namesAGallery = game.GalleryAssets != "" || game.GalleryScripts != "";
        if (namesAGallery && game is { GalleryAssets: "" } or { GalleryScripts: "" } or { GalleryKey: "" })
            throw new CannotStartException("Another gallery server needs all three of GalleryAssets, GalleryScripts and GalleryKey.");

        return result;
    }

    static string Checked(string name, string address, string ending)
    {
        if (address == "")
            return address;

        // Plain http is accepted only for a loopback host. All trailing slashes are trimmed before
        // the ending is added, so an address with none, one or two of them comes out the same.
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address.TrimEnd('/') + ending
            : throw new CannotStartException($"{name} must be an https address, or an http address on this machine.");
    }
}
