/*
 * Measures chairs as signed distances that carry a colour and a shine. Each chair makes one
 * SeatPiece per part and chains them with the | operator, which keeps the nearer, so the material
 * is that of the closest part. The wheelchair models one side and mirrors it; the barber's chair
 * is a cushion with a steel edge.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>The nearest piece of a seat, and what that piece is made of.</summary>
readonly record struct SeatPiece(float Distance, uint Colour, float Shine)
{
    public static SeatPiece operator |(SeatPiece a, SeatPiece b) => a.Distance < b.Distance ? a : b;
}

/// <summary>Furniture that is drawn with the customer.</summary>
abstract class Seat
{
    protected const uint Steel = 0xC5CDD4, Rubber = 0x34363F;

    public abstract SeatPiece Nearest(Vector3 p);
}

/// <summary>A bright frame with push handles, a padded back and spoked wheels with hand rims.</summary>
sealed class Wheelchair(uint frame) : Seat
{
    const float WheelRadius = 300, Spokes = 20;

    public override SeatPiece Nearest(Vector3 p)
    {
        // The parts all stay below -205, the handles being highest at about -223, so the height
        // over that level is a cheap distance that doesn't overshoot: 65 at -140.
        if (p.Y > -140)
            return new(p.Y + 205, frame, 0);

        p.X = Abs(p.X);
        Vector3 bend = new(262, -286, -262), elbow = new(268, -248, -300), grip = new(278, -244, -345), end = new(304, -250, -440);
        float tubes = SmoothMin(Cone(p, new(255, -700, -240), bend, 16, 16), Cone(p, bend, elbow, 16, 16), 2);
        return new SeatPiece(Min(tubes, Cone(p, elbow, grip, 16, 16)), frame, .6f)
            | new SeatPiece(Cone(p, grip, end, 21, 23), Rubber, .15f)
            | new SeatPiece(RoundedBox(p - new Vector3(0, -505, -268), new(250, 205, 26), 24), 0x3A4160, .1f)
            | Wheel(p - new Vector3(372, -680, -110));
    }

    SeatPiece Wheel(Vector3 p)
    {
        const float Camber = .14f;
        // The wheel leans: its plane is at X = 0 at the top, 300 up, and .14 * 600 = 84 further
        // out at the foot.
        float outward = p.X + (p.Y - WheelRadius) * Camber, radius = Hypot(p.Y, p.Z);
        // The remainder is the angle to the nearest spoke, at most 9 degrees either way; times the
        // radius it becomes a length.
        float spoke = Hypot(radius * IEEERemainder(Atan2(p.Y, p.Z), Tau / Spokes), outward) - 3.5f;
        float handRim = Hypot(radius - WheelRadius + 58, outward - 40) - 9;
        return new SeatPiece(Hypot(radius - WheelRadius, outward) - 22, Rubber, .15f)
            | new SeatPiece(Hypot(radius - WheelRadius + 24, outward) - 15, frame, .6f)
            | new SeatPiece(Min(handRim, Max(spoke, radius - WheelRadius)), Steel, .9f);
    }
}

/// <summary>The fluted leather back of a barber's chair.</summary>
sealed class BarberChair(uint leather) : Seat
{
    public override SeatPiece Nearest(Vector3 p)
    {
        var fromCentre = p - new Vector3(0, -640, -335);
        float outline = RoundedBox(fromCentre with { Z = 0 }, new(400, 320, 130), 130);
        // Half the thickness runs from about 47 in a groove to 56 on a flute, with one flute per
        // 100 across. The .02 rounds the crease where the sine passes zero.
        float cushion = SmoothMax(outline, Abs(fromCentre.Z) - 46 - 10 * Sqrt(Square(Sin(p.X * PI / 100)) + .02f), 40);
        return new SeatPiece(cushion, leather, .35f) | new SeatPiece(Hypot(outline, fromCentre.Z) - 12, Steel, .9f);
    }
}
