/*
 * Holds the machine's settings with their defaults, which Configuration overwrites by reflection
 * with what its sources provide. The Description attribute is what makes a property a setting, and
 * its text is what the help shows.
 */
using System.ComponentModel;

namespace Trimora.Desktop.Settings;

enum Renderer
{
    /// <summary>
    /// Being first it has the value zero, which makes it the default of the Renderer property, as
    /// that has no initializer.
    /// </summary>
    Auto,
    OpenGL,
    Cpu,
}

/// <summary>The settings that concern the machine. Those of the game itself are <see cref="GameSettings"/>.</summary>
sealed record DesktopSettings
{
    [Description("Where progress, saved designs and the log are kept.")]
    public string DataFolder { get; init; } = OwnFolderIn(Environment.SpecialFolder.LocalApplicationData);

    [Description("The album that photos are saved to.")]
    public string PicturesFolder { get; init; } = OwnFolderIn(Environment.SpecialFolder.MyPictures);

    [Description("Width and height of the window, such as 540x960. Empty: 9:16, fitted to the display.")]
    public WindowSize? WindowSize { get; init; }

    [Description("What draws the window: OpenGL, Cpu, or Auto for OpenGL wherever a graphics card runs it.")]
    public Renderer Renderer { get; init; }

    [Description("Switches on the aids for developers: true or false.")]
    public bool Editor { get; init; }

    [Description("The newest version of the game, as the built-in server publishes it.")]
    public string AppVersion { get; init; } = Product.Version;

    [Description("A message from the built-in server's administrator to the player.")]
    public string AdminMessage { get; init; } = "";

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Otherwise the result
    /// would be empty and the combined path relative to the working directory.
    /// </summary>
    static string OwnFolderIn(Environment.SpecialFolder folder) =>
        Path.Combine(Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify), Product.Name);
}
