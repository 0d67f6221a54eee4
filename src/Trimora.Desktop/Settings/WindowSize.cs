/*
 * Reads a window size from text and keeps each side within its limits; Setting turns the
 * FormatException into a message for the player.
 */
using System.Globalization;

namespace Trimora.Desktop.Settings;

readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(240, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>
    /// Exactly two parts are needed: 540x960 gives 540 by 960, while 540, 540x960x2 and 100x960 are
    /// refused.
    /// </summary>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var width, var height]
            ? new(Side(width, Smallest.Width, Largest.Width), Side(height, Smallest.Height, Largest.Height))
            : throw new FormatException();

    public override string ToString() => $"{Width}x{Height}";

    static int Side(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side >= least && side <= most
            ? side
            : throw new FormatException();
}
