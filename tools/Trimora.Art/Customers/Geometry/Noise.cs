using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Repeatable noise, from 0 to 1.</summary>
static class Noise
{
    /// <summary>Unrelated from one cell to the next.</summary>
    public static float Grain(int x, int y, int z = 0)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>Smooth, with features about one unit across.</summary>
    public static float Clouds(Vector3 p)
    {
        int x = (int)Floor(p.X), y = (int)Floor(p.Y), z = (int)Floor(p.Z);
        float u = Step(0, 1, p.X - x), v = Step(0, 1, p.Y - y), w = Step(0, 1, p.Z - z);
        return Mix(Slice(z), Slice(z + 1), w);

        float Slice(int k) => Mix(Mix(Grain(x, y, k), Grain(x + 1, y, k), u), Mix(Grain(x, y + 1, k), Grain(x + 1, y + 1, k), u), v);
    }

    /// <summary>A smoothly changing vector whose parts run from -1 to 1.</summary>
    public static Vector3 Drift(Vector3 p) =>
        new Vector3(Clouds(p), Clouds(p + new Vector3(31.4f)), Clouds(p - new Vector3(17.7f))) * 2 - Vector3.One;
}
