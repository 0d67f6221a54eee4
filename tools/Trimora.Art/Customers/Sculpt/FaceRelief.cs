/*
 * Sums the raised and sunken forms of the face into one height for each position, which Tabulate
 * stores in a table. Head adds that height to the front radius of its skull, so positive values
 * stand out and negative ones sink in. Eye, Nose and Mouth supply the landmarks that the forms are
 * placed by, and so must be built first.
 */
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>How far brows, lids, cheeks, lips and chin stand out from the plain skull.</summary>
sealed class FaceRelief(Recipe recipe, Eye eye, Nose nose, Mouth mouth)
{
    readonly FaceShape face = recipe.Features.Face;

    public Table Tabulate() => new(new(-190, -290), new(190, 190), 1, Height);

    /// <summary>
    /// The broad forms are added for x and -x, so both sides count near the middle; lids, smile
    /// lines and furrows take the absolute x and are simply mirrored. Furrows vanish at zero wear.
    /// </summary>
    float Height(float x, float y) =>
        Half(x, y) + Half(-x, y) + Lids(Abs(x), y) + Chin(x, y) + Lips(x, y) + SmileLines(Abs(x), y) + recipe.Wear * Furrows(Abs(x), y);

    /// <summary>The broad forms of one side, which overlap those of the other in the middle.</summary>
    float Half(float x, float y)
    {
        float socket = recipe.Features.Eyes.Socket * (1 - .2f * recipe.Youth), plump = face.Plump + .8f * recipe.Youth;
        float smile = recipe.Mood.Smile + recipe.Mood.Grin;
        return -(14 + 10 * socket) * Bump(x - eye.Centre + 2, y - 2, 56, 40)
            - 5 * socket * Bump(x - 36, y - 8, 17, 24)
            + (7 - 5 * recipe.Softness) * face.Ridge * Bump(x - 55, y - 46, 66, 24)
            + 9 * face.CheekRise * Bump(x - 112, y + 48, 46, 32)
            + (4 + 1.2f * plump + 2.5f * smile) * Bump(x - 86, y + 76 - 4 * smile, 42, 36)
            + (5.5f * plump - 2) * Bump(x - 112, y + 132, 42, 46)
            + 7 * recipe.Wear * Bump(x - 92, y + 186, 26, 32)
            - 4 * Bump(x - 150, y - 62, 30, 40);
    }

    float Lids(float x, float y)
    {
        float across = x - eye.Centre, along = across / eye.Width + .5f, ball = 12 * Bump(across, y, eye.Width * .5f, 27);
        // The lid forms fade out at .6 from the eye's middle, which is where this cut falls, so it
        // leaves no ridge.
        if (along is < -.1f or > 1.1f)
            return ball;

        float middle = Bump(along - .5f, .42f), below = eye.Lower(along) - y;
        // Subtracted below, so wear deepens a hollow 21 under the lower lid, from .4 to 3.4.
        float bag = (.4f + 3 * recipe.Wear) * Bump(below - 21, 6);
        return ball + middle * Step(.6f, .45f, Abs(along - .5f)) * (2 * Bump(below - 6, 7) - bag);
    }

    float Chin(float x, float y)
    {
        float lip = mouth.Level - mouth.Depth;
        return (14 + face.Jut * .3f - recipe.Softness) * Bump(x, y + 214, 26 + face.Chin * .27f, 28)
            - 4.5f * Bump(x, y - lip + 11 + x * x / 300, 36, 10)
            - 1.7f * face.Cleft * Bump(x, y + 222, 8, 16);
    }

    float Lips(float x, float y)
    {
        var shape = recipe.Features.Lips;
        float muzzle = (11 + shape.Upper * .15f) * Bump(x, y - mouth.Level - 8, 54, 50);
        if (Abs(y - mouth.Level) > 75 || Abs(x) > 120)
            return muzzle;

        var at = mouth.At(x, y);
        // Falls to 0 at the corners, where Across reaches 1 either way, and stays there beyond
        // them.
        float fullness = Max(0, 1 - at.Across * at.Across);
        float upper = (4 + shape.Upper * .22f) * Bump(at.Above - at.Upper * .6f, at.Upper * .6f + 3);
        float lower = (4 + shape.Lower * .2f) * Bump(at.Above + at.Gap + at.Lower * .52f, at.Lower * .45f + 3);
        float parting = 6 * Bump(at.Above + at.Gap / 2, 4 + at.Gap * .4f);
        float corner = 3.6f * Bump(Abs(x) - mouth.HalfWidth - 3, at.Above - 2, 11, 12);
        float philtrum = Bump(y - (nose.Base + mouth.Level) / 2 + 2, 13) * (1.2f * Bump(Abs(x) - 11, 5) - 1.5f * Bump(x, 7));
        float dimple = recipe.Has(Marks.Dimples) ? 2.2f * Bump(Abs(x) - mouth.HalfWidth - 19, y - mouth.Level - 8, 7, 19) : 0;
        return muzzle + fullness * (upper + lower - parting) - corner + philtrum - dimple;
    }

    /// <summary>The fold from the wing of the nose round the corner of the mouth.</summary>
    float SmileLines(float x, float y)
    {
        // The square root swings the fold outwards early on its way down; the .01 keeps its slope
        // finite at the top.
        float fold = x - Mix(nose.HalfWidth + 2, mouth.HalfWidth + 22, Sqrt(Step(nose.Base + 16, mouth.Level - 16, y) + .01f));
        float depth = .7f + 3.4f * recipe.Wear + 1.1f * recipe.Mood.Grin - .5f * recipe.Softness;
        // The sign of the fold makes a step, not a groove: the cheek side rises, the mouth side
        // sinks and the line itself stays level.
        return depth * fold / 8 * Bump(fold, y - Mix(nose.Base, mouth.Level, .55f), 13, 29 + 8 * recipe.Wear);
    }

    /// <summary>The lines of age: across the forehead, between the brows, down from the mouth and beside the cheeks.</summary>
    float Furrows(float x, float y)
    {
        float belowMouth = mouth.Level - y;
        // The waves repeat about every 21 units of height, and x * x / 900 makes them droop by 4
        // at 60 from the middle.
        return 1.1f * Sin((y + x * x / 900 + 2 * Cos(x / 19)) / 3.3f) * Bump(x, y - 106, 85, 26)
            - 1.1f * Bump(x - 11, y - 44, 4, 15)
            - 2 * Bump(x - mouth.HalfWidth - 8 + belowMouth * belowMouth / 420, belowMouth - 28, 6, 24)
            - 1.6f * Bump(x - mouth.HalfWidth - 44 + belowMouth * belowMouth / 160, belowMouth + 4, 5, 28);
    }
}
