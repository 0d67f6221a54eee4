/*
 * Checks where text breaks, how it shrinks or is cut, which font draws it and how it follows the
 * locale. Line breaks are tested on TextLayout alone. The other tests show a Text, and those about
 * its looks sample the drawn pixels through Ink, so they need the text to lie in the band that Ink
 * scans.
 */
using System.Text;

namespace Trimora.Engine.Tests;

public class TextTests : EngineTest
{
    const string Sentence = "A little off the top, and tidy the sides please";

    [Theory]
    [InlineData("", 1)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("wrapping happens between", 3)]
    [InlineData("well-groomed-gentleman", 3)]
    [InlineData("https://trim.io/cuts/fades", 3)]
    [InlineData("美容院で髪を切りました", 3)]
    public void Lines_break_where_a_reader_expects(string text, int lines)
    {
        // A character that no font has is drawn as a narrower box.
        var width = text.StartsWith('美') ? TextLayout.Measure("美容院で", Body) : 220;
        // An empty text still has the height of one line, and an empty line counts too. The
        // Japanese sentence has no spaces, so its eleven characters break as 4, 4 and 3.
        var layout = new TextLayout(text, Body, width);

        Assert.Equal((lines * Body.LineHeight, false), (layout.Height, layout.SplitsAWord));
        Assert.True(layout.Width <= width + 1);
    }

    /// <summary>
    /// On one line, shrinking is enough for 0.7 of the full width but not for 0.4. Two lines of 0.4
    /// offer 0.8 together and suffice, while two of 0.1 do not.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 1, false)]
    [InlineData(0.4f, 1, true)]
    [InlineData(0.4f, 2, false)]
    [InlineData(0.1f, 2, true)]
    public void A_text_shrinks_before_it_is_cut_and_never_leaves_its_box(float shareOfItsWidth, int lines, bool isCut)
    {
        var text = new Text(Body, SKColors.White).Showing(Sentence);
        Show(text.Sized(TextLayout.Measure(Sentence, Body) * shareOfItsWidth, lines * Body.LineHeight));

        var ink = Ink().ToList();
        Assert.Equal(isCut, text.IsTruncated);
        Assert.NotEmpty(ink);
        Assert.All(ink, point => Assert.True(text.Rect.ScreenBounds.Inflate(3).Contains(point)));
    }

    [SystemFontFact]
    public void A_script_that_the_font_lacks_is_drawn_in_a_font_of_the_system()
    {
        var text = Show(new Text(Body, SKColors.White).Showing("א"));
        // Ink reads the screen only when it is enumerated, so the list has to be made before the
        // text changes.
        var letter = Ink().ToList();
        // This is a private use character, for which a font normally has no glyph. If the Hebrew
        // letter looked the same, it would have been drawn as a missing one.
        text.Value = "\U0010FFFD";
        Driver.Frame();

        Assert.NotEmpty(letter);
        Assert.NotEqual(Ink(), letter);
    }

    [Fact]
    public void A_localised_text_follows_the_locale_and_a_missing_entry_is_reported()
    {
        var table = new StringTable("Table", "en", "de");
        // The English text is the key, and the array holds the other locales in their order, here
        // only German. The number is formatted by locale as well, so 1.5 turns into "1,5".
        table.Read(new MemoryStream(Encoding.UTF8.GetBytes("""{ "{0:0.0} points": ["{0:0.0} Punkte gesammelt"] }""")));
        App.Localiser.Initialise(Task.FromResult(table));
        var text = Show(new Text(Body, SKColors.White).Localised("{0:0.0} points", 1.5).At(Anchors.Center));
        var english = text.Rect.Width;

        App.Localiser.SelectedLocale = 1;
        Driver.Frame();
        Assert.Equal("1,5 Punkte gesammelt", text.Value);
        Assert.True(text.Rect.Width > english);

        text.Localise("Unknown");
        // The missing entry comes out as an exception from the next frame, while the text falls
        // back to its key.
        Assert.Throws<DriverException>(() => Driver.Frame());
        Assert.Equal("Unknown", text.Value);
    }

    /// <summary>
    /// Looks at every second position across the screen, for y from 800 to 1118, and keeps those
    /// that are not the black background.
    /// </summary>
    IEnumerable<Vector2> Ink() =>
        from y in Enumerable.Range(400, 160)
        from x in Enumerable.Range(0, 540)
        where DrawnAt(2 * x, 2 * y) != SKColors.Black
        select new Vector2(2 * x, 2 * y);

    /// <summary>A bare Linux machine may have no fonts at all. The usual first one, DejaVu, has Hebrew, as do Windows and macOS.</summary>
    sealed class SystemFontFactAttribute : FactAttribute
    {
        public SystemFontFactAttribute()
        {
            if (OperatingSystem.IsLinux() && !Directory.Exists("/usr/share/fonts/truetype/dejavu"))
                Skip = "The DejaVu fonts are not installed.";
        }
    }
}
