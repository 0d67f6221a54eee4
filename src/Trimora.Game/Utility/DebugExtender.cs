namespace Trimora.Game.Utility;

/// <summary>A log for messages that only a developer at work wants. It discards them.</summary>
static class DebugExtender
{
    public static bool Enabled { get; set; }

    public static void Log(object message)
    {
    }

    public static void LogFormat(string format, params object[] args)
    {
    }

    public static void LogError(object message)
    {
    }

    public static void LogErrorFormat(string format, params object[] args)
    {
    }
}
