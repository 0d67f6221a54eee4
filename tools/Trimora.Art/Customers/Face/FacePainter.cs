/*
 * Lays eyes, freckles and other small marks over a copy of the rendered skin, leaving the surface
 * itself unchanged. Paint sets up a canvas in view units with +Y up, and PaintVisibleHalves then
 * goes through the halves of the face that the camera sees. Most marks pass through At, which
 * finds a point on the sculpted head and projects it into the view.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Adds the crisp details to shaded skin. They are placed on the sculpted face, so that front and profile agree.</summary>
sealed class FacePainter(Liner liner, Recipe recipe, Head head, Camera camera)
{
    readonly Vector3 skin = Rgb(recipe.Skin);

    /// <summary>A copy of the surface's skin with eyes and marks, in the given mood.</summary>
    public static Layer Paint(Surface surface, Mood mood)
    {
        var (layer, camera) = (surface.Skin.Copy(), surface.Camera);
        if (camera.Side == Side.Back)
            return layer;

        layer.Draw(canvas =>
        {
            var liner = new Liner(canvas);
            var painter = new FacePainter(liner, surface.Bust.Recipe with { Mood = mood }, surface.Bust.Head, camera);
            liner.Within(camera.Origin, new(camera.Zoom, -camera.Zoom), painter.PaintVisibleHalves);
        });
        return layer;
    }

    void PaintVisibleHalves()
    {
        // A front view paints both halves, and a profile only the half opposite in sign to Facing.
        // A mark tied to one side therefore shows in just one of the profiles.
        foreach (int side in camera.Facing == 0 ? [-1, 1] : new[] { -camera.Facing })
        {
            if (recipe.Has(Marks.Freckles))
                Freckles(side);
            if (side > 0 && recipe.Has(Marks.Mole))
                liner.Disc(At(78, -108), 3, skin * new Vector3(.36f, .26f, .24f), .9f, .7f);
            if (side < 0 && recipe.Has(Marks.NoseStud))
                Stud(At(7 - head.Nose.HalfWidth, head.Nose.Base + 6));
            CrowsFeet(side);
            Eye(side);
        }
    }

    void Eye(int side)
    {
        var painter = new EyePainter(liner, recipe, side);
        // From the front the eye is placed straight in view units; in profile it is projected from
        // the face and moved 6 units outwards.
        if (camera.Facing == 0)
            liner.Within(new(side * head.Eye.Centre, 0), new(side, 1), painter.Front);
        else
            liner.Within(At(side * head.Eye.Centre, 0) + new Vector2(side * 6, 0), new(side, 1), painter.Profile);
    }

    void Freckles(int side)
    {
        // Seeding by recipe and side repeats the same freckles in front and profile views. Adding,
        // removing or reordering draws below would move them.
        var random = new Random(recipe.Seed + side);
        for (int i = 0; i < 90; i++)
        {
            // Two offsets added together crowd the freckles around -54 and thin them out towards
            // -84 and -24.
            var spot = At(side * random.Between(3, 125), -54 + random.Between(-15, 15) + random.Between(-15, 15));
            liner.Disc(spot, random.Between(.9f, 2.1f), skin * new Vector3(.7f, .5f, .38f), random.Between(.2f, .6f), .5f);
        }
    }

    void CrowsFeet(int side)
    {
        float corner = head.Eye.Centre + head.Eye.Width / 2 + 5, strength = .45f * recipe.Wear;
        for (int i = -1; i <= 1 && strength > 0; i++)
        {
            // The three lines fan out from the corner: their heights run from -13 to -28, from -7
            // to -11, and from -1 to 6.
            var line = Liner.Trace(0, 1, t => At(side * (corner + 24 * t), -7 + i * (6 + 11 * t) - 4 * t * t));
            liner.Stroke(line, skin * new Vector3(.52f, .34f, .32f), strength, 2.2f, .9f);
        }
    }

    void Stud(Vector2 at)
    {
        liner.Disc(at - new Vector2(0, 1), 4, skin * .4f, .6f, 1);
        liner.Disc(at, 3.4f, Rgb(0xE9BC55));
        liner.Disc(at + new Vector2(-.8f, 1), 1.4f, Vector3.One);
    }

    Vector2 At(float x, float y) => camera.ToView(head.OnFace(x, y)).AsVector2();
}
