namespace Trimora.Engine.Tests;

/// <summary>Writes each event of its life into a list that several probes can share, and may act on it.</summary>
sealed class Probe(string name, List<string> events, Action<string>? react = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note($"pause {paused}");

    protected override void OnFocus(bool focused) => Note($"focus {focused}");

    void Note(string what)
    {
        events.Add($"{name} {what}");
        react?.Invoke(what);
    }
}
