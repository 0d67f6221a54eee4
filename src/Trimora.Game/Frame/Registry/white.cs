namespace Trimora.Game.Frame;

/// <summary>Publishes the gameplay scene's registry as <see cref="pages"/>.</summary>
sealed class @white : Component
{
    static readonly RunLocal<pages?> Current = new();

    /// <summary>The registry. Only the gameplay scene has one; code that can run elsewhere uses <see cref="LivePages"/>.</summary>
    public static pages pages => Current.Value!;

    /// <summary>The registry while the gameplay scene is loaded, and null otherwise.</summary>
    public static pages? LivePages => Current.Value.IfAlive();

    public required pages pagesR { get; init; }

    /// <summary>Finds the registry, for code that runs before it has been published.</summary>
    public static void Ready() => Current.Value = LivePages ?? App.Stage.Find<pages>();

    protected override void OnCreate() => Current.Value = pagesR;

    protected override void OnStart() => Current.Value = pagesR;
}
