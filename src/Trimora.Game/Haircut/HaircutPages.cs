using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The haircut's entries in the gameplay scene's registry.</summary>
static class HaircutPages
{
    extension(pages registry)
    {
        public HintToStartGame HintToStartGame => registry.Part<HintToStartGame>();
        public CutHair CutHair => registry.Part<CutHair>();
        public ToolSize ToolSize => registry.Part<ToolSize>();
        public RechooseToolButton RechooseToolButton => registry.Part<RechooseToolButton>();
        public ToolCursor ToolCursor => registry.Part<ToolCursor>();
        public CharacterScaleUp CharacterScaleUp => registry.Part<CharacterScaleUp>();
        public UndoButton UndoButton => registry.Part<UndoButton>();
        public HairFalls HairFalls => registry.Part<HairFalls>();
        public CountUp CountUp => registry.Part<CountUp>();
        public ColorPicker ColorPicker => registry.Part<ColorPicker>();
        public HairParticleSystem HairParticleSystem => registry.Part<HairParticleSystem>();
        public SceneObject CharacterHolder => registry.CutHair.CharacterHolder;
    }
}
