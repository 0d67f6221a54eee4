/*
 * Lets callers write white.pages.CutHair and the like: a property here holds nothing itself but
 * asks the registry again at every read, and the type argument, not the property's name, picks the
 * entry.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The haircut's entries in the gameplay scene's registry.</summary>
static class HaircutPages
{
    extension(pages registry)
    {
        public HintToStartGame HintToStartGame => registry.Entry<HintToStartGame>();
        public CutHair CutHair => registry.Entry<CutHair>();
        public ToolSize ToolSize => registry.Entry<ToolSize>();
        public RechooseToolButton RechooseToolButton => registry.Entry<RechooseToolButton>();
        public ToolCursor ToolCursor => registry.Entry<ToolCursor>();
        public CharacterScaleUp CharacterScaleUp => registry.Entry<CharacterScaleUp>();
        public UndoButton UndoButton => registry.Entry<UndoButton>();
        public HairFalls HairFalls => registry.Entry<HairFalls>();
        public CountUp CountUp => registry.Entry<CountUp>();
        public ColorPicker ColorPicker => registry.Entry<ColorPicker>();
        public HairParticleSystem HairParticleSystem => registry.Entry<HairParticleSystem>();
        // Has no entry of its own: it is reached through the CutHair entry, so it needs that
        // lookup to work and gives whatever holder CutHair has at that moment.
        public SceneObject CharacterHolder => registry.CutHair.CharacterHolder;
    }
}
