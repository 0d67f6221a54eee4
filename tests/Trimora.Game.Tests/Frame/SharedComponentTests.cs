/*
 * Covers small helpers that many screens share: self-creating singletons, cached waits, texture
 * conversion, components that size things by the screen, and the screenshot key. Most tests start
 * only the engine and build the objects they need, while the screenshot test launches the game to
 * press a key and count files.
 */
using Trimora.Game.Frame;
using Trimora.Game.Utility;

namespace Trimora.Game.Tests.Frame;

public class SharedComponentTests
{
    [Fact]
    public void A_missing_singleton_is_created_once_and_again_after_it_is_destroyed()
    {
        using var engine = Driver.StartEngine();
        // Asking IsNull must not create the object; the first use of the manager on the next line
        // does.
        Assert.True(LegacySystemToggleManager.IsNull());

        Assert.True(LegacySystemToggleManager.IsNotLegacySystem());
        Assert.True(LegacySystemToggleManager.IsOn);
        // Finding the object by name also proves that two uses made only one.
        Assert.Single(engine.Shown("LegacySystemToggleManagerSingleton")).Destroy();

        Assert.True(LegacySystemToggleManager.IsNull());
        Assert.True(LegacySystemToggleManager.instance.IsAlive);
    }

    [Fact]
    public void Waits_are_made_once_per_duration_and_a_format_change_keeps_every_pixel()
    {
        using var engine = Driver.StartEngine();
        Assert.Same(WaitLibrary.GetWait(1), WaitLibrary.GetWait(1));
        // Durations are told apart exactly, without rounding, so even nearly equal ones get
        // separate waits.
        Assert.NotSame(WaitLibrary.GetWait(0.5f), WaitLibrary.GetWait(0.50001f));
        var frame = WaitLibrary.GetFrameWait(45);
        Assert.Equal((1f / 45, frame), (frame.Duration, WaitLibrary.GetFrameWait(45)));

        var original = new Texture(64, 32);
        // The first two components together tell all 2048 pixels apart: the first holds the low
        // eight bits of the index, the second its bits from the third up. Pixel 300 gets 44, 37, 7
        // and 211, so a moved pixel or a swapped channel would be noticed.
        for (var i = 0; i < original.Pixels.Length; i++)
            original.Pixels[i] = new((byte)i, (byte)(i >> 3), 7, (byte)(255 - i));

        var copy = TextureHelperClass.ChangeFormat(original, TextureFormat.RGBA32);
        Assert.Equal((64, 32, TextureFormat.RGBA32), (copy.Width, copy.Height, copy.Format));
        Assert.Equal(original.Pixels.ToArray(), copy.Pixels.ToArray());
        Assert.NotSame(original, copy);
    }

    [Fact]
    public void The_scalers_follow_the_screen()
    {
        using var engine = Driver.StartEngine();
        var (text, bar, rest, grid) = (new Text(default, default), new SceneObject(), new SceneObject().At(Anchors.Top), new Grid(1));
        App.Stage.Scene.Add(new SceneObject
        {
            bar,
            rest,
            grid,
            new FontSizeScaler { text = text, baseTextSize = 40, sizeMultiplier = 1 },
            new RectHeightScaler
            {
                rect = bar.Rect, baseRectHeight = 50, sizeMultiplier = 2, parent = App.Stage.Root.Rect, restOfTheSpace = rest.Rect,
            },
            new GridResizer
            {
                LayoutRect = grid.Rect, Grid = grid, minRows = 1, maxRows = 4, spacingPercent = 0.1f, cellHeightMultiplier = 2,
            },
        });

        engine.Frame();
        // The bar and the rest share the full height, 207 + 1713 = 1920, and the cell is twice as
        // tall as wide, 486 by 972, by its multiplier of 2.
        Assert.Equal(
            (83, 207, 1713, new Vector2(486, 972), 27),
            (text.Style.Size, bar.Rect.Height, rest.Rect.Height, grid.CellSize, grid.Spacing));

        engine.Resize(360, 840);
        // On the narrower screen the cell becomes twice as wide, from 486 to 972, and the text
        // grows from 83 to 92.
        Assert.Equal((92, 972), (text.Style.Size, grid.CellSize!.Value.X));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_screenshot_key_works_in_editor_mode_only(bool editor, int pictures)
    {
        using var player = Player.Launch(new() { Editor = editor });

        player.Press(Key.S);

        Assert.Equal(pictures, Directory.GetFiles(player.Host.Folders.Data, "*.png").Length);
    }
}
