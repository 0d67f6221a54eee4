using System.Numerics;

namespace Trimora.Art.Customers;

/// <summary>What the face is doing.</summary>
/// <param name="Smile">Lifts the corners of the mouth.</param>
/// <param name="Grin">Parts the lips.</param>
/// <param name="Smirk">Lifts one corner more than the other.</param>
sealed record Mood(float Smile, float Grin = 0, float Smirk = 0)
{
    public static readonly Mood Calm = new(.6f), Pleasant = new(1), Wry = new(.85f, Smirk: 1), Cheerful = new(1.2f, Grin: .75f),
        Beaming = new(1.45f, Grin: 1.05f);

    /// <summary>Raises the lower lids, as a real smile does.</summary>
    public float Squint { get; init; }

    /// <summary>How far the eyes look aside and up, in pixels.</summary>
    public Vector2 Gaze { get; init; }

    public bool EyesShut { get; init; }
}
