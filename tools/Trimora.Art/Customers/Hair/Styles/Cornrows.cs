/*
 * Lays each row as a chain of points over the scalp, adds a hanging tail to its last point and
 * plaits the whole as one guide. The undercoat and the partings find the rows through OffRow,
 * which must match the bearings that Dress uses.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Plaits that lie on the scalp from the forehead to the nape, and hang on from there.</summary>
sealed record Cornrows(int Rows, float Tails) : Hairstyle
{
    const float Fan = 1.5f;

    /// <summary>The rows run like meridians from a pole in the face to one in the nape.</summary>
    static readonly Vector3 Centre = new(0, -25, -15), Forward = Unit(new(0, .38f, 1)), Up = Unit(new(0, 1, -.38f));

    /// <summary>
    /// Rows sit at both ends of the fan, so there is one gap fewer than rows: 7 rows lie .5 radians
    /// apart. Rows must be at least 2.
    /// </summary>
    float RowAngle => 2 * Fan / (Rows - 1);

    protected override float Gloss => .3f;

    protected override float UndercoatLength => 8;

    /// <summary>
    /// The sideways part turns with the sign of OffRow, so hairs lean back and in towards the
    /// nearest row.
    /// </summary>
    protected override Vector3 UndercoatFlow(Vector3 root, Random random) =>
        -Forward - Vector3.Cross(Unit(root - Centre), Forward) * Sign(OffRow(root));

    protected override Func<Vector3, float> Unparted(Bust bust) => p => Mix(1, .45f, Step(.36f, .49f, Abs(OffRow(p))));

    protected override void Dress(Groomer groomer)
    {
        var bust = groomer.Bust;
        for (int row = 0; row < Rows; row++)
        {
            var points = Meridian(bust, row * RowAngle - Fan).ToList();
            var tail = new Comb(bust.Obstacle, _ => new(0, -1, -.12f)).From(points[^1].Position, Tails * groomer.Random.Vary(.1f), 20);
            points.AddRange(tail.Frames.Skip(2).Select(frame => (frame.Position + frame.Out * 10, frame.Out, 1f)));
            groomer.Plait(new(points), radius: 215f / Rows, strands: 44);
        }
    }

    static IEnumerable<(Vector3 Position, Vector3 Out, float Shade)> Meridian(Bust bust, float bearing)
    {
        for (float angle = .2f; angle < 2.75f; angle += .042f)
        {
            var ray = Forward * Cos(angle) + (Up * Cos(bearing) + Vector3.UnitX * Sin(bearing)) * Sin(angle);
            var p = Centre + ray * 200;
            // Settles 9 under the skin at the hairline and 7 above it from 70 inside, so the row
            // rises out of the scalp.
            for (int step = 0; step < 8; step++)
                p -= ray * (bust.Scalp(p) - 16 * Step(0, 70, bust.InScalp(p)) + 9);
            // Past 1.5 radians points are kept even off the scalp, so the tail has a point at the
            // back to start from.
            if (bust.InScalp(p) > 2 || angle > 1.5f)
                yield return (p, Gradient(bust.Scalp, p), 1);
        }
    }

    /// <summary>From -0.5 to 0.5 of the way to the next row.</summary>
    float OffRow(Vector3 p) => IEEERemainder((Atan2(p.X, Vector3.Dot(p - Centre, Up)) + Fan) / RowAngle, 1);
}
