/*
 * Plays three haircuts from start to finish through the controls a player has, then checks one
 * measurable trace of each result. Each test starts its own player, picks a customer, taps tools,
 * drags strokes and ends in Show, which puts the tool down and takes a tall picture. The check
 * comes after Show, so a failed check still leaves its picture. Arc and OnCircle turn ellipses
 * into the point lists that the strokes follow.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

/// <summary>Whole haircuts by pointer alone. Their pictures are in artifacts/screens/showcase.</summary>
public class ShowcaseTests
{
    [Fact]
    public void A_skin_fade_with_a_line_up()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.BlackMale);
        player.Turn();
        // Counted after the turn and before the first cut, so it measures the full hair; the last
        // line wants between a fifth and a half of it left.
        var afro = player.HairPixels;

        player.Tap("Scissors");
        player.Stroke(1.5f, [(365, 640), (345, 560), .. Arc(new(500, 385), new(222, 215), from: 215, to: 60), (680, 235), (708, 320)]);
        player.Tap("Fade");
        player.Slide("Strength", 0.2f);
        // A pass climbs to the right, as from (250, 600) over (450, 570) to (590, 550). The rows
        // lie 10 apart at the bottom and up to 30 apart at the top, so low hair is gone over more
        // densely than high hair.
        foreach (var row in (int[])[570, 560, 550, 540, 530, 515, 500, 485, 470, 450, 425, 395])
            player.Stroke(0.5f, (250, row + 30), (450, row), (590, row - 20));

        player.Tap("Razor");
        player.Slide("Size", 0.6f);
        player.Stroke(0.6f, (720, 312), (640, 312), (632, 400));
        player.Slide("Size", 0);
        player.Stroke(0.6f, Arc(new(500, 460), new(190, 160), from: 55, to: 140));

        Show(player, "skin-fade");
        Assert.InRange(player.HairPixels, afro / 5, afro / 2);
    }

    [Fact]
    public void A_dyed_bob()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.NewFemale);

        player.Tap("Scissors");
        player.Stroke(0.8f, (260, 630), (380, 665), (640, 665), (760, 630));
        player.Shot("showcase/bob-falling", afterSeconds: 0.45f);
        player.Tap("Colour");
        player.PickColour(hue: 0.76f, saturation: 0.75f, brightness: 0.75f);
        foreach (var radius in (int[])[230, 195])
            player.Stroke(1.2f, [(512 - radius, 640), .. Arc(new(512, 420), new(radius, radius), from: 160, to: 20), (512 + radius, 640)]);

        player.PickColour(hue: 0.92f, saturation: 0.7f, brightness: 1);
        player.Stroke(0.6f, (280, 620), (740, 620));

        player.Tap("Comb");
        player.Stroke(0.5f, (280, 655), (400, 680), (620, 680), (740, 655));

        Show(player, "dyed-bob");
        Assert.Equal(0, player.Haircut.HairTexture.At(new(0.3f, 0.2f)).a);
    }

    [Fact]
    public void A_beard_trim_with_a_tattoo()
    {
        using var player = Player.Start();
        player.StartHaircut(CharacterType.c4);

        player.Tap("Clippers");
        // From 180 to 360 degrees the arc hangs below its centre: from (300, 520) through (512,
        // 748) to (724, 520).
        player.Stroke(1.2f, Arc(new(512, 520), new(212, 228), from: 180, to: 360));
        player.Stroke(0.6f, Arc(new(512, 560), new(230, 235), from: 200, to: 340));
        player.Tap("Fade");
        player.Slide("Size", 0.5f);
        foreach (var column in (int[])[335, 335, 689, 689])
            player.Stroke(0.3f, (column, 440), (column, 510));

        player.Tap("Tattoo");
        player.PickColour(hue: 0.58f, saturation: 0.8f, brightness: 0.3f);
        player.Slide("Size", 0.05f);
        // The lobes meet at (617, 488), where the first arc ends and the second begins. The two
        // points after them go down to the tip and back to about where the first arc began, which
        // closes the heart.
        var lobes = Arc(new(604, 488), new(13), from: 215, to: 0).Concat(Arc(new(630, 488), new(13), from: 180, to: -35));
        player.Stroke(1, [.. lobes, (617, 520), (593, 495)]);

        Show(player, "beard-trim");
        Assert.True(player.Find<TattoGunController>().FrontGlass.CanUndo);
    }

    static void Show(Player player, string name)
    {
        player.Tap("Put the tool down");
        player.Resize(1080, 1920);
        player.Shot($"showcase/{name}", afterSeconds: 4);
    }

    /// <summary>Angles are degrees, anticlockwise from the right.</summary>
    static (float, float)[] Arc(Vector2 centre, Vector2 radii, float from, float to) =>
        [.. Enumerable.Range(0, 25).Select(step => OnCircle(centre, radii, float.Lerp(from, to, step / 24f)))];

    /// <summary>
    /// Rows grow downwards, so the sine is subtracted: 90 degrees gives the top of the ellipse.
    /// CosPi and SinPi count in half turns, hence the division by 180.
    /// </summary>
    static (float, float) OnCircle(Vector2 centre, Vector2 radii, float degrees) =>
        (centre.X + radii.X * float.CosPi(degrees / 180), centre.Y - radii.Y * float.SinPi(degrees / 180));
}
