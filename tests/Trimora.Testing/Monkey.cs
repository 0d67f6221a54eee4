/*
 * Drives a Player with random input to look for states that scripted tests do not reach. Play
 * repeats ActOnce, which draws a number from 0 to 99 and turns it into one gesture. It notes each
 * action in Steps before carrying it out, so the last entry names the one that was running when
 * something threw. All choices come from the single seeded generator, so adding, removing or
 * reordering a draw changes the rest of the game for a given seed.
 */
namespace Trimora.Testing;

/// <summary>
/// A player who taps, drags, scrolls and types at random, mostly on controls that can be got at and now and then anywhere.
/// The same seed plays the same game.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    static readonly Key[] Keys = [Key.Escape, Key.Tab, Key.Enter, Key.Space, Key.Backspace, Key.Left, Key.Down, Key.PageDown];
    static readonly string[] Words = ["sam", "a@b.cd", "Zoë 💇 ", "  ", "12345678", "'; drop table users; --", new('w', 300)];

    readonly Random random = new(seed);

    public int Seed => seed;

    /// <summary>What it has done, for the message of a failing test.</summary>
    public List<string> Steps { get; } = [];

    public void Play(int actions)
    {
        for (var action = 0; action < actions; action++)
        {
            ActOnce();
            // Restart gives the player a new Runtime, so the code here reads player.Runtime afresh
            // each time and never keeps it.
            if (player.Runtime.QuitRequested)
            {
                Steps.Add("restart after a quit");
                player.Restart();
            }
        }
    }

    void ActOnce()
    {
        var roll = random.Next(100);
        switch (roll)
        {
            // Only a roll below 50 searches for a control. When none can be reached the pattern
            // fails and the roll falls to the next case, so a 30 on an empty screen becomes a tap
            // anywhere.
            case < 50 when RandomControl() is { } control:
                Steps.Add($"tap {control.Name}");
                player.Tap(Reach.ExposedPoint(control)!.Value);
                break;
            case < 60:
                Steps.Add("tap anywhere");
                player.Tap(Anywhere());
                break;
            case < 72:
                var button = random.Next(4) == 0 ? MouseButton.Right : MouseButton.Left;
                Steps.Add($"drag with the {button} button");
                player.Drag([Anywhere(), Anywhere(), Anywhere()], seconds: 0.1f + random.NextSingle() * 0.5f, button);
                break;
            case < 82:
                Steps.Add("wheel");
                // The upper bound is exclusive, so this gives -12 to 12 notches, zero included.
                player.Wheel(Anywhere(), notches: random.Next(-12, 13), shift: random.Next(5) == 0);
                break;
            case < 90:
                Steps.Add("type");
                player.Type(Words[random.Next(Words.Length)]);
                break;
            case < 97:
                var key = Keys[random.Next(Keys.Length)];
                Steps.Add($"press {key}");
                player.Press(key, command: key == Key.Backspace && random.Next(2) == 0);
                break;
            default:
                Steps.Add("wait");
                player.Wait(random.NextSingle() * 3);
                break;
        }
    }

    Control? RandomControl()
    {
        var controls = player.Runtime.Stage.Root.FindAll<Control>()
            .Where(control => control is { IsShown: true, IsInteractable: true } && Reach.ExposedPoint(control) is not null)
            .ToList();
        return controls.Count == 0 ? null : controls[random.Next(controls.Count)];
    }

    Vector2 Anywhere()
    {
        var size = player.Runtime.Screen.Size;
        return new(random.NextSingle() * size.X, random.NextSingle() * size.Y);
    }
}
