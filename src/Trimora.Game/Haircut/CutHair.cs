/*
 * Keeps the haircut screen in step with the character and side asked for. Property changes and
 * catalogue edits only alter data; on a frame in which this screen is current and nothing is
 * loading, OnFrame compares that data with a snapshot of what was last applied. On a difference,
 * ApplyCatalogue chooses the character, retitles the records, shifts the outline and takes a new
 * snapshot. OnCreate fetches the catalogue on which the lookup in InfoOf relies.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The haircut screen's controller. It owns the character, its side, the live textures, the tool and the undo ring.</summary>
sealed partial class CutHair : Component, IScreen, IShowsCoins
{
    const string ShownMark = "------------------- ";
    /// <summary>
    /// The square of 0.00001, so points closer than that count as one and no root has to be taken.
    /// </summary>
    const float SamePointDistanceSquared = 1e-10f;

    Dictionary<ToolType, ToolInfo>? toolTypeToInfo;
    Dictionary<CharacterType, CharacterInfo>? characterTypeToInfo;
    CharacterType CurrentEditorCharacter;
    float CurrentCharacterScale;
    Vector2 CurrentCharacterOffset;
    int CurrentHash;
    int CharacterHash;

    /// <summary>The character to show.</summary>
    public CharacterType EditorCharacter { get; private set; }

    /// <summary>The side to show. The next frame applies it.</summary>
    public SideType EditorSide { get; set; }

    /// <summary>The side last applied.</summary>
    public SideType CurrentSide { get; set; }

    public SideType PreviousSide { get; private set; }

    /// <summary>The catalogue's own records: an edit shows in the next frame.</summary>
    public CharacterInfo[] CharacterInfos { get; private set; } = [];

    public List<Vector2> CachedPath { get; } = new(1000);
    public Vector2[]? previousHairFallsPolygon { get; private set; }

    public CharacterInfo Character => InfoOf(EditorCharacter);

    static UIManager Panel => GamePlayHandler.instance.uIManager;

    public static int Modulus(int a, int b) => Music.Modulus(a, b);

    public static void CopyTextureTo(Texture from, Texture to) => to.CopyFrom(from);

    /// <summary>The copy takes the source's format, whichever is asked for.</summary>
    public static void CopyTextureTo(Texture from, Texture to, TextureFormat format) => CopyTextureTo(from, to);

    public static bool PointsEqual(Vector2[]? a, Vector2[]? b) => a is not null && PointsEqual(a, a.Length, b);

    /// <summary>
    /// Only the first count points of the list matter: a list of five with a count of 3 equals an
    /// array of three that matches its first three. A null on either side gives false, and a count
    /// of 0 with an empty array gives true.
    /// </summary>
    public static bool PointsEqual(IReadOnlyList<Vector2>? list, int count, Vector2[]? array) =>
        list is not null && array?.Length == count && list.Zip(array).All(pair => IsSamePoint(pair.First, pair.Second));

    /// <summary>
    /// Throws for a type that the catalogue does not hold.
    /// </summary>
    public CharacterInfo InfoOf(CharacterType type)
    {
        Init();
        return characterTypeToInfo![type];
    }

    /// <summary>Builds the lookup maps that are still missing.</summary>
    public void Init()
    {
        white.Ready();
        toolTypeToInfo ??= Tools.ToDictionary(tool => tool.ToolType);
        // Built once, so CharacterInfos must be filled before the first call: a map made from the
        // empty array would stay empty. Two records of one type would throw here, whereas the side
        // map below keeps the later one.
        characterTypeToInfo ??= CharacterInfos.ToDictionary(info => info.CharacterType);
        previousHairFallsPolygon ??= HairFallsPolygon.Path.ToArray();
        // The front's entry stands for the whole side map being filled.
        if (SideToTexture.ContainsKey(SideType.Front))
            return;

        foreach (var side in SideTextures)
            SideToTexture[side.SideType] = side;
    }

    /// <summary>The haircut is entered through <see cref="ToggledOnFromMainMenu"/> instead.</summary>
    public void toggled(bool on)
    {
    }

    /// <summary>A hook for whoever changes the balance. They write <see cref="CoinsCount"/> themselves.</summary>
    public void UpdateCoins()
    {
    }

    public void ShowCoins(string balance)
    {
        CoinsCount.Value = balance;
        UpdateCoins();
    }

    protected override void OnCreate()
    {
        CharacterInfos = characterCatalogue.GetCharacterInfosRealtime();
        App.Input.MultiTouch = true;
    }

    protected override void OnStart()
    {
        showToolDuringHaircut = IsSwitchedOn(ShowToolKey);
        playToolSounds = IsSwitchedOn(SoundsManager.SOUND_PREF);
        ShowToolToggle.Toggle(showToolDuringHaircut, UIOnly: true);
        PhotoShoot.CreatePools();
    }

    /// <summary>
    /// Each handler added here is removed in OnDisable. Otherwise enabling the screen again would
    /// subscribe it twice, and one finger event would be handled twice.
    /// </summary>
    protected override void OnEnable()
    {
        App.Input.FingerDown += NoteFingerDown;
        App.Input.FingerUpdate += NoteFinger;
        App.Input.FingerUp += NoteFinger;
        App.Input.FileDropped += PhotoHaircut.TakeFaceFromFile;
        Transformers[EditorCharacter].Reset(PhotoShoot.PhotoSet);
    }

    protected override void OnDisable()
    {
        App.Input.FingerDown -= NoteFingerDown;
        App.Input.FingerUpdate -= NoteFinger;
        App.Input.FingerUp -= NoteFinger;
        App.Input.FileDropped -= PhotoHaircut.TakeFaceFromFile;
        Transformers[EditorCharacter].Reset(PhotoShoot.PhotoSet);
        PhotoHaircut.StopCamera();
    }

    protected override void OnFrame()
    {
        var isOnShow = white.LivePages?.Screens.CurrentScreen == ScreenType.CutHair;
        // Set before the early return, so that leaving the screen also switches the gestures off.
        gestureInput.Active = isOnShow && App.Input.PointerHeld;
        if (!isOnShow)
        {
            CachedPath.Clear();
            return;
        }

        // A change made during loading is not lost: the snapshot still differs afterwards, so the
        // first free frame applies it.
        if (!IsLoading && !IsCatalogueApplied())
            ApplyCatalogue();

        // Counts up only until the interval is reached, then rests at or just past it.
        if (TimeSinceLastRotate < DebounceInterval)
            TimeSinceLastRotate += App.Time.Delta;

        white.pages.ToolCursor.Show = isCuttingHair && showToolDuringHaircut;
        if (inIntro)
            StartIntroShots();

        PhotoHaircut.StepGestures();
        StepExpressions();
    }

    static bool IsSamePoint(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointDistanceSquared;

    void NoteFingerDown(Finger finger) => Pointer = Pointer with { StartedOverInterface = finger.StartedOverUI };

    /// <summary>
    /// Unlike a new touch, which sets the flag afresh, an update or a lift cannot clear it while
    /// startedOverUI is true.
    /// </summary>
    void NoteFinger(Finger finger) => Pointer = Pointer with { StartedOverInterface = startedOverUI || finger.StartedOverUI };

    bool IsCatalogueApplied() =>
        EditorCharacter == CurrentEditorCharacter && EditorSide == CurrentSide
        && Character.Side(EditorSide).GetHashCode() == CurrentHash && Character.GetHashCode() == CharacterHash
        && Character.CharacterScale == CurrentCharacterScale && IsSamePoint(Character.CharacterOffset, CurrentCharacterOffset);

    void ApplyCatalogue()
    {
        // Must be read before the next line overwrites CurrentEditorCharacter. That line evaluates
        // its right side first, so PreviousSide gets the side applied until now; after an edit
        // without a turn, PreviousSide and CurrentSide are equal.
        var characterChanged = EditorCharacter != CurrentEditorCharacter;
        (PreviousSide, CurrentSide, CurrentEditorCharacter) = (CurrentSide, EditorSide, EditorCharacter);
        ChooseCharacter(EditorCharacter, done: null, reset: characterChanged, progress: null);
        // Titles are rebuilt from the type each time, so the mark moves with the choice and never
        // piles up.
        foreach (var info in CharacterInfos)
            info.Title = (info.CharacterType == EditorCharacter ? ShownMark : "") + info.CharacterType;

        NudgeOutline();

        // Last, so that the edits just made do not pass for new ones.
        (CurrentHash, CharacterHash) = (Character.Side(EditorSide).GetHashCode(), Character.GetHashCode());
        (CurrentCharacterScale, CurrentCharacterOffset) = (Character.CharacterScale, Character.CharacterOffset);
    }

    void NudgeOutline()
    {
        // A tenth of the requested shift is applied: 5 across moves each point by 0.5. The request
        // is then zeroed, or the next application would shift the outline again.
        var nudge = Character.adjustAllPolygonPoints / 10;
        Character.adjustAllPolygonPoints = Vector2.Zero;
        // Select runs lazily, so it reads from a copy while SetPath replaces the path.
        HairFallsPolygon.SetPath(HairFallsPolygon.Path.ToArray().Select(point => point + nudge));
        CachedPath.Clear();
        CachedPath.AddRange(HairFallsPolygon.Path);
    }
}
