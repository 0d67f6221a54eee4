/*
 * Paints an eye from layered strokes and discs, using lid curves from the recipe's eye shape.
 * Front and Profile each supply a mapping from a position along the lid and a height to a point,
 * and Paint does the shared work through it. Within Paint, skin folds come first, then the eyeball
 * clipped to the lid opening, then lid lines and lashes over its edge. A shut eye seen from the
 * front bypasses Paint and gets only a highlight and downward lashes.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Paints one eye about the origin, with its outer corner towards +X.</summary>
/// <param name="mirror">-1 where the liner is mirrored, so that gaze and glints can undo it.</param>
sealed class EyePainter(Liner liner, Recipe recipe, int mirror)
{
    static readonly Vector3 Ink = Rgb(0x1F110E);

    readonly Eye eye = new(recipe);
    readonly Vector3 crease = Rgb(recipe.Skin) * new Vector3(.48f, .31f, .3f), glow = Rgb(recipe.Skin) * 1.08f + new Vector3(.06f);
    readonly float lashes = recipe.Lashes;

    public void Front()
    {
        if (recipe.Mood.EyesShut)
        {
            liner.Stroke(Liner.Trace(.05f, .95f, t => At(t, eye.Shut(t) + 14)), glow, .2f, 14, 5);
            Lashes(0, t => At(t, eye.Shut(t)), curl: -1);
            return;
        }

        // The canvas is already mirrored for one eye, so multiplying the gaze by mirror cancels
        // that and both eyes look the same way. With a gaze of 13, X is 11.5 here for mirror 1 and
        // -14.5 for mirror -1, which the canvas flips to +14.5.
        Paint(0, At, new Vector2(-1.5f, 2.2f) + recipe.Mood.Gaze * new Vector2(mirror, 1), squash: 1);
        liner.Disc(At(.035f, eye.Upper(0) + .5f), 2.6f, Mix(Rgb(0xC9706A), crease, .35f), .8f, .9f);

        Vector2 At(float along, float y) => new((along - .5f) * eye.Width, y);
    }

    /// <summary>Only the outer half shows, wrapped round the ball, and the upper lid overhangs the lower.</summary>
    public void Profile()
    {
        const float Apex = .42f;
        Paint(Apex, At, new(5.5f, 2), squash: .58f);

        // The -y term leans the upper lid forward, towards -X, over the lower one.
        Vector2 At(float along, float y) => new((along - Apex) * eye.Width * .96f - y * .16f, y * .94f);
    }

    void Paint(float from, Func<float, float, Vector2> at, Vector2 iris, float squash)
    {
        // The lower lid runs backwards, from the outer corner, so that upper, lower and cornea
        // join into one closed loop.
        Vector2[] upper = Liner.Trace(from, 1, t => at(t, eye.Upper(t))), lower = Liner.Trace(1, from, t => at(t, eye.Lower(t)));
        // In profile the lids start apart, so a curve bulging 4 units forward at its middle closes
        // the gap.
        Vector2[] cornea = from == 0 ? [] : Liner.Trace(0, 1, t => Vector2.Lerp(lower[^1], upper[0], t) - new Vector2(4 * Sin(t * PI), 0));
        Vector2[] opening = [.. upper, .. lower, .. cornea];

        if (recipe.Features.Eyes.Crease > 0)
        {
            var fold = Liner.Trace(from + .02f, 1, t => at(t * 1.06f, eye.Crease(t)));
            liner.Stroke(fold, crease, .3f, 8, 3);
            liner.Stroke(fold, crease, .62f, 2.2f, .7f);
        }

        liner.Stroke(Liner.Trace(from + .05f, 1, t => at(t, eye.Lower(t) - 2.5f)), glow, .4f, 3, 1);
        // Order matters inside the clip: the upper lid's shadow must darken the iris, but the
        // glints come after it and stay bright. Strokes centred on a lid lose the half that falls
        // outside the opening.
        liner.Clipped(opening, () =>
        {
            liner.Fill(opening, Mix(Rgb(0xFAF6F2), Rgb(recipe.Skin), .14f));
            liner.Stroke(lower, Rgb(0xB08480), .5f, _ => 6, 3);
            liner.Disc(upper[^1], 13, Rgb(0x8A6462), .5f, 6);
            liner.Within(iris, new(squash * mirror, 1), Iris);
            liner.Stroke(upper, Rgb(0x2A1418), .5f, _ => 12, 3.2f);
            liner.Within(iris, new(mirror * Sqrt(squash), 1), () => Glints(squash));
        });
        liner.Stroke(lower, crease, .7f, 1.8f, .4f);
        liner.Stroke(Liner.Trace(.5f, 1, t => at(t, eye.Lower(t) - .8f)), Ink, .22f + .42f * lashes, 2.2f, .6f);
        Lashes(from, t => at(t, eye.Upper(t)), curl: 1);
    }

    void Iris()
    {
        const int Fibres = 44;
        var colour = Rgb(recipe.Iris);
        float radius = eye.IrisRadius;
        liner.Disc(default, radius, colour * .28f);
        liner.Disc(default, radius - 2.3f, colour * .85f, blur: .9f);
        liner.Disc(new(2, -radius * .4f), radius * .48f, colour * 1.6f + new Vector3(.05f), .9f, 3.2f);
        // A turn of 2.4 radians, about 137.5 degrees, scatters successive fibres evenly round the
        // iris without visible rows.
        for (int i = 0; i < Fibres; i++)
        {
            var spoke = new Vector2(Cos(i * 2.4f), Sin(i * 2.4f)) * radius;
            liner.Stroke([spoke * .4f, spoke * .62f, spoke * .88f], colour * (i % 2 == 0 ? .4f : 1.7f), .3f, 1.1f);
        }

        // Drawn last, because its radius of .46 hides the fibres' inner ends at .4.
        liner.Disc(default, radius * .46f, Rgb(0x0D0808), blur: .5f);
    }

    void Glints(float squash)
    {
        float radius = eye.IrisRadius;
        liner.Disc(new Vector2(-.34f * squash * squash, .3f) * radius, radius * .2f, Vector3.One, .96f);
        liner.Disc(new Vector2(.4f * squash, -.36f) * radius, 1.7f, Vector3.One, .5f, .5f);
    }

    /// <param name="curl">1 for lashes that sweep up, -1 for those of a shut eye.</param>
    void Lashes(float from, Func<float, Vector2> lid, int curl)
    {
        float weight = 4.2f + 2.4f * lashes;
        var line = Liner.Trace(from, 1, t => lid(t) + new Vector2(0, weight * .3f * curl));
        float innerEnd = from > 0 ? 1 : .25f, outerEnd = .45f + .3f * lashes;
        // With lashes at 1 the weight is 6.6, so a front lash line grows from 1.65 at the inner
        // corner to 6.6 by t = .55, then thins to 4.95 at the outer end.
        liner.Stroke(line, Ink, 1, t => weight * Mix(innerEnd, 1, Step(0, .55f, t)) * Mix(1, outerEnd, Step(.85f, 1, t)));
        for (int i = 0; i < 9 && lashes > 0; i++)
            Lash(lid(.99f - i * .045f), new Vector2(14 - i * .7f, (6.5f + i * .45f) * curl) * lashes, 4.2f - i * .25f);
        if (from > 0)
            Lash(line[2], new Vector2(-10 - 9 * lashes, 1 + 8 * lashes), weight);
    }

    /// <summary>
    /// Height lags behind sideways reach, .325 of it at the halfway point, so the lash curves
    /// towards its tip, where its width is 0.
    /// </summary>
    void Lash(Vector2 root, Vector2 reach, float width) =>
        liner.Stroke(Liner.Trace(0, 1, t => root + reach * new Vector2(t, t * (.3f + .7f * t))), Ink, 1, t => width * (1 - t));
}
