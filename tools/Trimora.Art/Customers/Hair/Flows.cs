using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Ways of combing: each gives the direction of the hair at any point.</summary>
static class Flows
{
    public static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>Falls from a parting, round the face and off the shoulders.</summary>
    /// <param name="drape">From 0, tucked back off the face, to 1, swooping across the forehead.</param>
    public static Func<Vector3, Vector3> Parted(float parting, float drape) => p =>
    {
        float x = Abs(p.X), overFace = Step(20, 110, p.Z) * Step(-250, -120, p.Y), onTop = Step(60, 190, p.Y) * Step(-170, 30, p.Z);
        float swoop = drape * Step(50, 120, p.Y) * Step(80, 140, p.Z) * Step(165, 90, x);
        float sideways = Sign(p.X - parting) * Max(onTop, overFace * Step(185, 125, x)) * 1.4f;
        float offShoulder = Step(-90, -300, p.Y) * Step(190, 60, Abs(p.Z + 40)) * (p.Z > -12 ? .5f : -.55f);
        float behindCrown = Step(130, 220, p.Y) * Step(90, -70, p.Z) * Step(150, 30, x);
        float backwards = 1.3f * overFace * Step(-70, 60, p.Y) * (1 - swoop) + .9f * behindCrown;
        float inwards = p.X * .0009f * Step(-60, -160, p.Y) * Step(-340, -240, p.Y);
        return new(sideways - inwards, -1 + .75f * overFace * Step(150, 60, x) * (1 - swoop), offShoulder - backwards);
    };

    /// <summary>Outwards from the crown, with the fringe pushed to one side.</summary>
    public static Func<Vector3, Vector3> FromCrown(float sweep) => p =>
        Unit(p - new Vector3(50 * sweep, 240, -60)) * Mix(.25f, 1, Step(20, 170, p.Y))
        + new Vector3(-.85f * sweep * Step(40, 170, p.Z) * Step(125, 60, p.X * Sign(sweep)), -.9f * Step(190, 60, p.Y), 0);

    /// <summary>Back from the forehead, leaning away from a side parting.</summary>
    public static Func<Vector3, Vector3> SweptBack(float lean) => p => new(
        -lean * Step(120, 200, p.Y) * Sign(85 - p.X),
        Mix(-1, .35f, Step(-130, 150, p.Z)) - 2 * Step(85, 20, p.Y),
        -Step(-230, -60, p.Z) * Mix(1, Step(20, 80, p.Y), Step(-20, 10, p.Z)));

    public static Func<Vector3, Vector3> Towards(Vector3 tie) => p => Unit(tie - p);
}
