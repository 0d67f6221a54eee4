using Trimora.Game.Frame;

namespace Trimora.Game.Scenes;

static class SocialScene
{
    public static SceneObject Build() => new Box(Theme.Cream)
    {
        Widgets.Button("Play without an account").At(Anchors.Middle, Theme.FormGutter).OnClick(() => App.Stage.Load(SceneNames.GameplayLoader)),
    };
}
