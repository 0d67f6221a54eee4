using Trimora.Game.Engagement;
using Trimora.Game.Frame;

namespace Trimora.Game.Scenes;

/// <summary>The first scene. It brings the objects that live for the whole run.</summary>
static class StartUpScene
{
    public static SceneObject Build() => new(SceneNames.StartUp)
    {
        new GameManager(),
        LoaderView.BuildStartUp(),
        new SceneObject("GCCleaner") { new EmergencyGarbageCollector() },
        new SceneObject("Screenshot key") { new DebugCameraBehaviour() },
        DialogBoxView.Build(),
        new SceneObject("Ads") { new AdsManager() },
        new SceneObject("Push and consent") { new PushMessagingController(), new GDPRScript(), new IOSATTConntroller() },
    };
}
