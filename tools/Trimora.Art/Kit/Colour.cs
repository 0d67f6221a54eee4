namespace Trimora.Art.Kit;

/// <summary>A colour, written as "#RRGGBB" or "#RRGGBBAA".</summary>
readonly record struct Colour(SKColor Value)
{
    public static implicit operator Colour(string hex)
    {
        var opaque = SKColor.Parse(hex[..7]);
        return new(hex.Length > 7 ? opaque.WithAlpha(Convert.ToByte(hex[7..], 16)) : opaque);
    }

    public Colour Faded(float opacity) => new(Value.WithAlpha((byte)(Value.Alpha * Math.Clamp(opacity, 0, 1))));

    /// <summary>Towards warm white, as under the shop's lamps.</summary>
    public Colour Lighter(float amount) => Towards("#FFF9E8", amount);

    /// <summary>Towards a deep plum, because shading towards black turns colours muddy.</summary>
    public Colour Darker(float amount) => Towards("#1E0812", amount);

    /// <summary>Lighter when the amount is positive, darker when it is negative.</summary>
    public Colour Lit(float amount) => amount > 0 ? Lighter(amount) : Darker(-amount);

    public Colour Towards(Colour other, float amount)
    {
        var (from, to) = (Value, other.Value);
        return new(new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha));

        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
    }
}
