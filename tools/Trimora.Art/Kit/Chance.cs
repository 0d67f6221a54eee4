namespace Trimora.Art.Kit;

/// <summary>Everything random in the bake comes from a seeded <see cref="Random"/>, so that it comes out the same every time.</summary>
static class Chance
{
    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    public static T OneOf<T>(this Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
