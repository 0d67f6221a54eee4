/*
 * Checks that Wayland is tried only with an absolute path in WAYLAND_DISPLAY or XDG_RUNTIME_DIR,
 * or with WAYLAND_SOCKET set, using made-up variables.
 */
using Trimora.Desktop.Window;

namespace Trimora.Engine.Tests;

public class GameWindowTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("WAYLAND_DISPLAY=wayland-0", false)]
    [InlineData("XDG_RUNTIME_DIR=run/user/1000", false)]
    [InlineData("XDG_RUNTIME_DIR=/run/user/1000", true)]
    [InlineData("WAYLAND_DISPLAY=/run/user/1000/wayland-1", true)]
    [InlineData("WAYLAND_SOCKET=5", true)]
    public void Wayland_is_looked_for_only_where_a_compositor_could_answer(string variables, bool isLookedFor)
    {
        // An empty text gives no variables, and looking up a missing one gives null.
        var given = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(
            pair => pair[0], pair => pair[1]);

        Assert.Equal(isLookedFor, GameWindow.CanReachWayland(given.GetValueOrDefault));
    }
}
