using System.Globalization;
using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Places stickers on the customer, and keeps those of each side.</summary>
sealed partial class SelectSticker : Component
{
    /// <summary>How far above its button a new sticker appears, in world units.</summary>
    const float RiseAboveButton = 0.7f;

    static readonly RunLocal<SelectSticker?> Current = new();

    readonly List<SceneObject>[] objectsBySide = [[], [], [], []];

    public static SelectSticker instance => Current.Value!;

    /// <summary>By sticker number.</summary>
    public required IReadOnlyList<StickerInfo> StickerImages { get; init; }

    /// <summary>By sticker number.</summary>
    public required IReadOnlyList<SceneObject> StickerButton { get; init; }

    /// <summary>Lies on the customer, and measures in the texels of their layers.</summary>
    public required SceneObject StickerHolderParent { get; init; }

    public required Func<StickerInfo, SceneObject> StickerHolder { get; init; }

    public int Coins { get; private set; }

    public List<SceneObject> FrontObjects => ObjectsOf(SideType.Front);

    public List<SceneObject> LeftObjects => ObjectsOf(SideType.Left);

    public List<SceneObject> RightObjects => ObjectsOf(SideType.Right);

    public List<SceneObject> BackObjects => ObjectsOf(SideType.Back);

    /// <summary>The stickers that the player has placed in this haircut, without those of a resumed design.</summary>
    public List<SceneObject> AllTattoo { get; } = [];

    /// <summary>What a sticker and its button are called.</summary>
    public static string NameOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A side's stickers in the order they were placed, without those that have gone into the bin.</summary>
    public List<SceneObject> ObjectsOf(SideType side)
    {
        objectsBySide[(int)side].RemoveAll(sticker => !sticker.IsAlive);
        return objectsBySide[(int)side];
    }

    public void SelectTatto(int number)
    {
        ShowCoins();
        var side = white.pages.CutHair.EditorSide;
        var sticker = Create(number, side);
        sticker.Rect.ScreenPosition = StickerButton[number].Rect.ScreenBounds.Center + new Vector2(0, RiseAboveButton * World.PixelsPerUnit);
        sticker.Rect.Rotation = -ScreenRotationOf(StickerHolderParent.Rect);
        sticker.Play(Theme.Pop);
        AllTattoo.Add(sticker);

        TaskCounters.Raise(TaskType.UseSticker);
        NetworkAPImanager.instance.CallUpdateData("coins", Coins);
    }

    /// <summary>Shows the front's stickers.</summary>
    public void TurnOnSticker()
    {
        foreach (var sticker in FrontObjects)
        {
            sticker.Active = true;
            App.Log.Info($"{sticker.Name} Name");
        }
    }

    public void ShowOnly(SideType shown)
    {
        foreach (var side in Enum.GetValues<SideType>())
            ObjectsOf(side).ForEach(sticker => sticker.Active = side == shown);
    }

    /// <summary>Takes every sticker off.</summary>
    public void DeleteSticker()
    {
        StickerHolderParent.DestroyChildren();
        AllTattoo.Clear();
    }

    protected override void OnCreate() => Current.Value = Current.Value.IfAlive() ?? this;

    protected override void OnStart()
    {
        ShowCoins();
        LoadData();
    }

    void ShowCoins()
    {
        Coins = App.Stored.GetInt("Coin");
        white.pages.CutHair.CoinsCount.Value = Coins.ToString(CultureInfo.InvariantCulture);
    }

    SceneObject Create(int number, SideType side)
    {
        var sticker = StickerHolder(StickerImages[number]).Named(NameOf(number));
        sticker.Tag = side.ToString();
        StickerHolderParent.Add(sticker);
        ObjectsOf(side).Add(sticker);
        return sticker;
    }

    /// <summary>Degrees, anticlockwise, by which the rectangle is turned on the screen.</summary>
    static float ScreenRotationOf(LayoutRect rect)
    {
        var toScreen = rect.ToScreen;
        return float.RadiansToDegrees(MathF.Atan2(toScreen.M12, toScreen.M11));
    }
}
