namespace Trimora.Game.Tests.Tour;

/// <summary>Goes from screen to screen as a player does, and keeps a picture of each under the given path.</summary>
/// <param name="noTextCutOff">Whether every screen is also checked for texts that are cut off.</param>
class ScreenVisits(Player player, string path, bool noTextCutOff = false)
{
    public void Look(string name, string? expected = null)
    {
        player.Settle();
        if (expected is not null)
            player.WaitFor(expected);
        player.Shot($"{path}{name}");
        if (noTextCutOff)
            Assert.Empty(player.CutOffTexts());
    }

    public void Open(string control, string name, string? expected = null)
    {
        player.Tap(control);
        Look(name, expected);
    }

    public void Visit(string control, string name, string? expected = null)
    {
        Open(control, name, expected);
        player.Press(Key.Escape);
    }
}
