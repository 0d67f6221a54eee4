namespace Trimora.Testing;

/// <summary>How long a test blocks on work outside the game before it calls that work hung and fails, rather than wait forever.</summary>
public static class Patience
{
    public static readonly TimeSpan Server = TimeSpan.FromMinutes(1);
}
