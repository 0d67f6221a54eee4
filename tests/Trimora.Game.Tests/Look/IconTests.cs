/*
 * Compares an icon that lives through a series of changes with a fresh one, made in a second
 * engine from the same values. Shown puts an icon on a white box in the middle of the stage, Drawn
 * reads the 200 by 200 pixels around the centre, and Differ tells how far apart two pixels are.
 * The changes add up, so a later round still has the symbol and colours set before it.
 */
using SkiaSharp;
using Trimora.Game.Look;

namespace Trimora.Game.Tests.Look;

public class IconTests
{
    [Fact]
    public void An_icon_kept_from_frame_to_frame_is_drawn_anew_whenever_its_symbol_colour_fill_or_size_changes()
    {
        using var driver = Driver.StartEngine();
        var icon = Shown(driver, new Icon(Icons.Undo, SKColors.Black, 240));
        Action<Icon>[] changes =
        [
            _ => { },
            icon => icon.Symbol = Icons.Grid,
            icon => icon.Color = SKColors.Red,
            icon => icon.Fill = SKColors.Blue,
            icon => icon.Square(300),
        ];

        foreach (var change in changes)
        {
            change(icon);
            driver.Frame();
            // These two captures are thrown away, so the one compared below is the third since the
            // change and shows an icon that has been drawn before.
            Drawn(driver);
            Drawn(driver);
            using var elsewhere = Driver.StartEngine();
            Shown(elsewhere, new Icon(icon.Symbol, icon.Color, icon.Rect.Width) { Fill = icon.Fill });
            var expected = Drawn(elsewhere);

            // Drawn as one picture, the edges of a fill and its outline blend a little differently.
            Assert.InRange(expected.Zip(Drawn(driver)).Count(pair => Differ(pair.First, pair.Second) > 32), 0, expected.Length / 1000);
        }

        static Icon Shown(Driver driver, Icon icon)
        {
            driver.Runtime.Stage.Scene.Add(new Box(SKColors.White) { icon.At(Anchors.Center) });
            driver.Frame();
            return icon;
        }

        static ColorARGB32[] Drawn(Driver driver)
        {
            var picture = driver.Runtime.Capture();
            var middle = new SKPointI(picture.Width / 2, picture.Height / 2);
            return [.. Enumerable.Range(0, 200 * 200).Select(i => picture[middle.X - 100 + i % 200, middle.Y - 100 + i / 200])];
        }

        // The largest gap in one colour channel counts, and alpha is left out.
        static int Differ(ColorARGB32 a, ColorARGB32 b) => Math.Max(Math.Abs(a.r - b.r), Math.Max(Math.Abs(a.g - b.g), Math.Abs(a.b - b.b)));
    }
}
