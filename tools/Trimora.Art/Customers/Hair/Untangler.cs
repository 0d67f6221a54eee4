/*
 * Relaxes a set of guides until they lie beside or over each other. Spread copies the guides'
 * positions into arrays and works on those for a fixed number of passes. Each pass files a
 * snapshot of all points in a Crowd, pushes points away from other lines and out of the obstacle,
 * and then smooths each line. New guides are built at the end, and the ones passed in keep their
 * positions.
 */
using System.Numerics;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Pushes thick guides apart, so that they lie over one another instead of through one another.</summary>
static class Untangler
{
    const int Passes = 14;
    /// <summary>
    /// The share of an overlap that each point gives way in one pass. With a spacing of 20, two
    /// points 15 apart overlap by 5, so each moves 1 and they end the push 17 apart.
    /// </summary>
    const float Push = .2f;

    /// <summary>
    /// Spacing must be above 0, and each guide needs at least three frames, because Smooth reads
    /// the third point from the end.
    /// </summary>
    public static IEnumerable<Guide> Spread(Guide[] guides, float spacing, Func<Vector3, float> obstacle)
    {
        Vector3[][] lines = [.. guides.Select(guide => guide.Frames.Select(frame => frame.Position).ToArray())];
        for (int pass = 0; pass < Passes; pass++)
        {
            // Built anew in each pass, because it holds copies of the points. Within a pass all
            // lines thus react to the same positions, and their order doesn't matter to the
            // pressure.
            var crowd = new Crowd(lines, spacing);
            foreach (var line in lines)
            {
                // The root at 0 stays put, and point 1 is moved by smoothing alone, so a lock
                // keeps its place on the head.
                for (int i = 2; i < line.Length; i++)
                {
                    line[i] += crowd.PressureOn(line[i], line) * Push;
                    // Comes after the pressure, which may have pushed the point inwards. It
                    // restores a clearance of half the spacing: with a spacing of 26 and a
                    // distance of 9, the point is lifted by 4.
                    if (spacing / 2 - obstacle(line[i]) is > 0 and var sunk)
                        line[i] += Gradient(obstacle, line[i]) * sunk;
                }

                Smooth(line);
            }
        }

        // Zip is lazy: the pushing is done by now, but the guides are built while the result is
        // read, and built again if it is read twice. Out directions come from the old frames,
        // matched by index.
        return guides.Zip(lines, (guide, line) => new Guide([.. line.Select((point, i) => (point, guide.Frames[i].Out, 1f))]));
    }

    static void Smooth(Vector3[] line)
    {
        // Works in place from the root, so each point already sees its smoothed predecessor, and a
        // bend is passed on towards the tip.
        for (int i = 1; i < line.Length - 1; i++)
            line[i] = Mix(line[i], (line[i - 1] + line[i + 1]) / 2, .65f);
        // The tip has no neighbour beyond it, so it continues the last segment in a straight line,
        // which replaces whatever the pressure did to it.
        line[^1] = 2 * line[^2] - line[^3];
    }

    /// <summary>Every point of every line, filed by cells so large that eight of them hold all of a point's neighbours.</summary>
    sealed class Crowd(Vector3[][] lines, float spacing)
    {
        readonly Dictionary<int, (Vector3[] Line, Vector3 Point)[]> cells = lines
            .SelectMany(line => line.Select(point => (line, point)))
            .GroupBy(entry => Cell(entry.point, spacing))
            .ToDictionary(cell => cell.Key, cell => cell.ToArray());

        public Vector3 PressureOn(Vector3 point, Vector3[] ownLine)
        {
            Vector3 pressure = default;
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of corner choose a sign for each axis: 5 gives (1, -1, 1). The
                // probes lie two spacings apart, exactly one cell, so they hit eight different
                // cells and no neighbour is counted twice.
                var towards = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
                foreach (var (line, other) in cells.GetValueOrDefault(Cell(point + towards * spacing, spacing), []))
                {
                    // Compares the arrays by reference, so ownLine must be the very array that was
                    // filed. Without this test a line would push its own points apart.
                    if (line != ownLine && Vector3.DistanceSquared(point, other) < spacing * spacing)
                        pressure += Unit(point - other) * (spacing - Vector3.Distance(point, other));
                }
            }

            return pressure;
        }

        static int Cell(Vector3 p, float spacing)
        {
            // Cells are two spacings wide. Adding 128 keeps the numbers positive, so that the cast
            // rounds down on both sides of the origin. Each axis has 8 bits, so points must stay
            // within 256 spacings of the origin, or different cells would share a key.
            var cell = p / (2 * spacing) + new Vector3(128);
            return (int)cell.X << 16 | (int)cell.Y << 8 | (int)cell.Z;
        }
    }
}
