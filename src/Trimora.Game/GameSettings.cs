using System.ComponentModel;

namespace Trimora.Game;

/// <summary>What the game is configured with. A link that is left empty hides its button.</summary>
public sealed record GameSettings
{
    static readonly RunLocal<GameSettings> Running = new(() => new());

    public static GameSettings Current
    {
        get => Running.Value;
        set => Running.Value = value;
    }

    [Description("Base address of the REST server. Empty: the built-in server.")]
    public string RestServer { get; init; } = "";

    [Description("Base address of the gallery's picture folders. Empty: the built-in server.")]
    public string GalleryAssets { get; init; } = "";

    [Description("Base address of the gallery's scripts. Empty: the built-in server.")]
    public string GalleryScripts { get; init; } = "";

    [Description("The 60 characters of key material shared with the gallery's server. Empty: the built-in server's own.")]
    public string GalleryKey { get; init; } = "";
}
