using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>
/// The bald head as a signed distance field. Model space is in pixels: the origin lies between the ears at eye level,
/// +Y is up and +Z is the way the face points. Features are laid out on a standard face and stretched to this one's length.
/// </summary>
sealed class Head
{
    readonly Curve halfWidth, front, back, jawline;
    readonly Table relief;
    readonly float crown, jawSquareness, jawFillet, stretch;

    public Head(Recipe recipe)
    {
        var face = recipe.Features.Face;
        float soft = recipe.Softness, youth = recipe.Youth;
        float cheekbones = face.Cheekbones - 3 * soft, jaw = face.Jaw - 7 * soft + 2 * youth, chin = face.Chin - 4 * soft;
        float drop = face.JawDrop - 8 * soft - 8 * youth, jut = face.Jut + 2 - 2 * soft + 3 * Max(0, face.Plump);

        stretch = 1 / recipe.FaceLength;
        crown = face.Crown - 5;
        jawSquareness = (face.Chin - 78) / 150;
        jawFillet = 42 + 20 * Max(0, face.Plump) + 8 * soft;
        halfWidth = new((-300, chin - 22), (-240, chin + 14), (-165, jaw), (-100, Mix(cheekbones, jaw, .22f)), (-45, cheekbones + 2),
            (25, Mix(cheekbones, face.Temples, .6f)), (90, face.Temples + 7), (140, face.Temples + 12), (260, face.Temples + 12));
        front = new((-300, 158 + jut), (-230, 176 + jut), (-170, 187 + jut / 2), (-100, 193), (-30, 190), (40, 196), (120, 207 + 7 * soft),
            (260, 210));
        back = new((-300, 104), (-170, 124), (-100, 160), (-50, 190), (0, 207), (50, 214), (120, 217), (260, 217));
        jawline = new((-260, -90), (-130, -120), (-60, -128), (-25, -148 - drop / 2), (15, -188 - drop), (70, -222 - drop * .6f),
            (140, -246 + 5 * soft), (260, -258 + 5 * soft));

        Eye = new(recipe);
        Nose = new(recipe);
        Mouth = new(recipe, Nose.Base);
        Ear = new(recipe, halfWidth[-25] - 1);
        relief = new FaceRelief(recipe, Eye, Nose, Mouth).Tabulate();
    }

    public Eye Eye { get; }

    public Nose Nose { get; }

    public Mouth Mouth { get; }

    public Ear Ear { get; }

    public float Crown => crown + 5;

    /// <summary>Maps a point of this head onto the standard one.</summary>
    public Vector3 Standard(Vector3 p) => p with { Y = p.Y * Mix(1, stretch, Step(20, -60, p.Y)) };

    /// <summary>The head without its features.</summary>
    public float Skull(Vector3 p) => Loft(Standard(p), 0);

    /// <summary>The head with everything but its ears.</summary>
    public float Distance(Vector3 p)
    {
        p = Standard(p);
        return p.Z > 0 ? Nose.AddTo(Loft(p, relief[p.X, p.Y]), p) : Loft(p, 0);
    }

    /// <summary>The point of the face that is seen from the front at a position on the standard face.</summary>
    public Vector3 OnFace(float x, float y)
    {
        Vector3 p = new(x, y / Mix(1, stretch, Step(20, -60, y)), 270);
        for (int i = 0; i < 16 && p.Z > 0; i++)
            p.Z -= Distance(p) * .9f;
        return p;
    }

    /// <summary>A stack of rounded cross-sections under a dome, cut off along the jawline.</summary>
    float Loft(Vector3 p, float raised)
    {
        float y = p.Y, z = p.Z + 5, width = halfWidth[y];
        float u = p.X / width, v = z / (z > 0 ? front[y] + raised + 5 : back[y]);
        float rise = float.MaxNative(0, y - 5) / crown, dome = rise * (.5f + .5f * Sqrt(rise));
        float frontal = v * v / (u * u + v * v + 1e-4f);
        float squareness = Mix(jawSquareness, .36f, Step(-190, -10, y)) * Step(0, .5f, v) * Step(230, 60, y);
        float distance = (Sqrt(u * u + v * v + dome * dome - squareness * u * u * frontal) - 1) * Mix(width, 185, frontal);
        return SmoothMax(distance, (jawline[p.Z] - y) * .85f, jawFillet);
    }
}
