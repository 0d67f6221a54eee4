namespace Trimora.Engine.Scenes;

/// <summary>A scene on its way in. A later load supersedes it.</summary>
public sealed class SceneLoad
{
    const float BuiltProgress = 0.5f;
    const float LoadedProgress = 0.9f;

    // What the first press on a new scene runs beyond its objects' own code: finding what was pressed, focus, and text editing.
    static readonly Type[] FirstPress =
        [typeof(InputState), typeof(PointerRouter), typeof(Finger), typeof(MouseGesture), typeof(Reach), typeof(Focus), typeof(TextEditor)];

    // What its first frames may run beyond that, in ways that earlier scenes did not: drawing, pictures, settings and the web, and
    // the drawing library's own classes that drawing uses, which come compiled only where the game is published so.
    static readonly Type[] FirstFrames =
    [
        typeof(App), typeof(Host), typeof(GameTime), typeof(Renderer), typeof(Painter), typeof(Motion), typeof(Sprite),
        typeof(StoredSettings), typeof(WebClient),
        typeof(SKCanvas), typeof(SKPaint), typeof(SKImage), typeof(SKRect), typeof(SKRectI), typeof(SKColor), typeof(SKMatrix44),
        typeof(SKRoundRect),
    ];

    readonly Func<SceneObject> build;
    readonly bool inBackground;
    SceneObject? scene;

    // The pictures on show decoded and the scene's code compiled.
    Task readying = Task.CompletedTask;
    bool rehearsed;

    internal SceneLoad(string name, Func<SceneObject> build, bool inBackground) =>
        (Name, this.build, this.inBackground) = (name, build, inBackground);

    public string Name { get; }
    public bool AllowActivation { get; set; }
    public bool HasFailed { get; internal set; }

    /// <summary>From 0 to 1. It stays at 0.9 while activation is held back.</summary>
    public float Progress { get; private set; }

    /// <summary>Gives the scene once it is to take over.</summary>
    internal SceneObject? Advance()
    {
        if (scene is null)
        {
            scene = build();
            if (inBackground)
            {
                readying = Task.WhenAll([.. SpritesOnShow(scene).Select(sprite => sprite.Prepare()), CompileAhead(scene)]);
                Progress = BuiltProgress;
                return null;
            }
        }

        if (!readying.IsCompleted)
            return null;

        if (inBackground && !rehearsed)
        {
            rehearsed = true;
            Rehearse(scene);
            return null;
        }

        Progress = AllowActivation ? 1 : LoadedProgress;
        return AllowActivation ? scene : null;
    }

    /// <summary>
    /// Lets the scene's components rehearse, and draws the scene off screen, laid out on the screen, so that its first frame on show
    /// finds the typefaces, the glyphs, the kept shadows and the drawing code ready, rather than making them while the player waits.
    /// </summary>
    static void Rehearse(SceneObject scene)
    {
        // Faded a little, as every screen is while it arrives, so that the drawing of fades is ready too.
        var stand = new SceneObject("Rehearsal") { Alpha = 0.99f };
        stand.Rect.Pivot = Vector2.Zero;
        stand.Rect.SizeDelta = App.Screen.Size;
        stand.Add(scene);
        stand.UpdateLayout();
        var rehearsing = scene.FindAll<IRehearsed>().ToList();
        foreach (var component in rehearsing)
            App.Log.Guard(component, static component => component.Rehearse());

        stand.UpdateLayout();
        Runtime.Current.Rehearse(stand);
        foreach (var component in rehearsing)
            App.Log.Guard(component, static component => component.Rehearsed());
    }

    /// <summary>
    /// Has a worker compile the code of the scene's objects and components, and what they name to be compiled, which their first
    /// frames would otherwise wait for.
    /// </summary>
    static Task CompileAhead(SceneObject scene)
    {
        var types = scene.SelfAndDescendants()
            .SelectMany(branch => branch.Components.Select(component => component.GetType()).Prepend(branch.GetType()))
            .Concat(scene.FindAll<IRehearsed>().SelectMany(rehearsing => rehearsing.CompiledAhead))
            .Concat(FirstPress)
            .Concat(FirstFrames)
            .Distinct()
            .ToArray();
        return App.Work.Run(() => AheadOfUse.Compile(types));
    }

    static IEnumerable<Sprite> SpritesOnShow(SceneObject branch)
    {
        var beneath = branch.Children.Where(child => child.Active).SelectMany(SpritesOnShow);
        return branch is Image { Picture: Sprite own } ? beneath.Prepend(own) : beneath;
    }
}
