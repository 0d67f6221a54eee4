namespace Trimora.Server.Data;

/// <summary>Times as the database and the gallery's rows hold them: whole seconds since 1970 UTC.</summary>
static class UnixTime
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    public static long Now(this TimeProvider clock) => clock.GetUtcNow().ToUnixTimeSeconds();
}
