using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Haircut;

/// <summary>The root of the gameplay scene, through which the tool panel, the tattoo gun and the wallpaper are reached.</summary>
sealed partial class GamePlayHandler : Component
{
    const int FrameRate = 120;
    const int BytesPerMegabyte = 1 << 20;

    static readonly RunLocal<GamePlayHandler?> Current = new();

    public static GamePlayHandler instance => Current.Value!;

    public required UIManager uIManager { get; init; }
    public required ImageUploading imageUploading { get; init; }

    public required SceneObject ResumeOrNewDesignPanal { get; init; }

    public required TattoGunController tattoGunController { get; init; }
    public required PaintSphere tattooSphere { get; init; }
    public required PaintSphere tattooEraserSphere { get; init; }
    public required SceneObject MainMenu { get; init; }

    /// <summary>The wallpaper behind the customer.</summary>
    public required Image Background { get; init; }

    /// <summary>Shown while the gun paints.</summary>
    public SceneObject Paint => tattooSphere.Object;

    /// <summary>Shown while the gun erases.</summary>
    public SceneObject Eraser => tattooEraserSphere.Object;

    /// <summary>Whether the haircut resumes a saved design.</summary>
    public bool CanResume { get; set; }

    public bool IsStickerScaling { get; set; }

    public static void Memory() => App.Log.Info($"Total Memory: {GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte} MB");

    protected override void OnCreate()
    {
        Current.Value = Current.Value.IfAlive() ?? this;
        NetworkAPImanager.ToolPanel = Current.Value.uIManager;
        ShowPopupOrMainMenu();
        Paint.Active = false;
        App.Time.TargetFrameRate = FrameRate;
    }
}
