using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>The light on one point of the bust.</summary>
/// <param name="Level">Diffuse light, from 0 to about 1.</param>
/// <param name="Mirror">How nearly the point reflects the main light to the player.</param>
/// <param name="Sun">The share of the main light that is not shadowed.</param>
/// <param name="Rim">The cool light that picks out the far edge.</param>
readonly record struct Light(float Level, float Mirror, float Sun, Vector3 Rim)
{
    public float Highlight(float tightness) => Mirror < .6f ? 0 : Pow(Mirror, tightness) * Sun;
}

/// <param name="Shadow">How much stands between a point and the main light.</param>
/// <param name="Open">From 0 in a crevice to 1 in the open.</param>
readonly record struct Occlusion(float Shadow, float Open)
{
    public Occlusion Towards(Occlusion other, float t) => new(Mix(Shadow, other.Shadow, t), Mix(Open, other.Open, t));
}

/// <summary>Lights the bust with a soft main light, a fill and a rim, and colours each part.</summary>
sealed class Shader(Bust bust, Camera camera, bool mannequin)
{
    static readonly Vector3 RimColour = new(.12f, .145f, .18f);

    readonly Complexion complexion = new(bust);
    readonly Cloth cloth = new(bust);
    readonly Vector3 key = camera.KeyLight, toKey = camera.ToModel(camera.KeyLight), halfway = Unit(camera.KeyLight + Vector3.UnitZ);
    readonly Vector3 rimLight = Unit(new(-Sign(camera.KeyLight.X), .25f, -.15f));

    public Func<Vector3, float> Shape { get; } = bust.Distance;

    public Vector3 Shade(Vector3 p, Part part, Occlusion? known)
    {
        var normal = Gradient(Shape, p);
        var light = LightAt(camera.ToView(normal), known ?? OcclusionAt(p, normal));
        return part switch
        {
            _ when mannequin => Ramp(light.Level * UnderJaw(p), Rgb(0x574E49), Rgb(0xA89C90), Rgb(0xD9CFC2)),
            Part.Collar => cloth.Collar(p, light),
            Part.Cape => cloth.Cape(p, light),
            Part.Jewel => Ramp(light.Level, Rgb(0x5A3410), Rgb(0xD39C35), Rgb(0xFFE59A)) + new Vector3(.6f * light.Highlight(20)),
            Part.Seat => Upholstery(bust.Recipe.Seat!.Nearest(p), light),
            _ => complexion.Shade(p, part, light with { Level = light.Level * UnderJaw(p) }),
        };
    }

    public Occlusion OcclusionAt(Vector3 p, Vector3 normal)
    {
        float shadow = 0, open = 0;
        for (float reach = 10; reach < 200; reach *= 1.5f)
            shadow += .78f * Step(.42f, -.3f, Shape(p + normal * 2 + toKey * reach) / reach);
        for (float reach = 5; reach < 50; reach *= 2.8f)
            open += Clamp01(Shape(p + normal * reach) / reach * 1.15f) / 3;
        return new(shadow, open);
    }

    static Vector3 Upholstery(SeatPiece piece, Light light) =>
        Cloth.Lit(Rgb(piece.Colour), light) + new Vector3(piece.Shine * .6f * light.Highlight(40));

    Light LightAt(Vector3 n, Occlusion occlusion)
    {
        var (shadow, open) = occlusion;
        float fill = .28f + .06f * n.Y + .11f * n.Z + .05f * Step(-.2f, -.9f, n.Y);
        float direct = .58f * Step(-.15f, 1.15f, Vector3.Dot(n, key)) * Exp(-shadow * .45f);
        var rim = RimColour * Step(.55f, 1, Vector3.Dot(n, rimLight)) * open * open;
        return new((fill + direct) * Mix(.58f, 1, open), Vector3.Dot(n, halfway), Exp(-shadow), rim);
    }

    /// <summary>The jaw shades the neck more than a few shadow samples can tell.</summary>
    float UnderJaw(Vector3 p)
    {
        if (p.Y > -110)
            return 1;

        float offHead = bust.Head.Distance(p);
        return 1 - .36f * Step(1, 9, offHead) * Step(95, 20, offHead) * Step(-110, -180, p.Y) * Step(-50, 40, p.Z);
    }
}
