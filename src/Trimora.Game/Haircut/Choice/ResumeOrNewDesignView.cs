/*
 * Builds the sheet that offers to resume a saved design or to start a new one, and joins it to its
 * ResumeOrNewDesign component. The modal is handed back hidden; when it is shown, the component's
 * OnEnable calls the local Present, which fills in the portrait, name, status and button colours
 * for the customer chosen last. The sheet is therefore built once and reused for each customer.
 */
namespace Trimora.Game.Haircut;

static class ResumeOrNewDesignView
{
    const float PortraitWidth = 272;
    const float PortraitHeight = 344;

    /// <summary>How far the portrait stands out above the sheet's content.</summary>
    const float PortraitRise = 152;

    public static SceneObject Build(Roster roster)
    {
        var portrait = new CustomerPortrait(Theme.ArchShape) { Border = new(Theme.Brass, 8), Shadow = Theme.CardShadow };
        var (name, status) = (Widgets.Display().OneLine(), Widgets.Body().Colored(Theme.SoftInk));
        var modal = new Modal();
        modal.Outside.Clicked += Close;
        modal.Add(new Sheet
        {
            new Column(Theme.Gap)
            {
                // The portrait rises 152 above the content, so 344 - 152 = 192 of its height lies
                // beside these texts. The column reserves that plus a gap, and its left inset
                // keeps the texts clear of the portrait's 272 width.
                new Column(Theme.TightGap, along: Align.Center) { name, status }
                    .Sized(height: PortraitHeight - PortraitRise + Theme.Gap)
                    .Padded(new Insets(PortraitWidth + 2 * Theme.Gutter, 0, Theme.SectionGap, 0)),
                Widgets.Strong("Current character progress not found. Please continue with a new design.")
                    .Colored(Theme.Red).Centered().As(out var message),
                Widgets.Button("Resume", icon: Icons.Play).As(out var resume),
                Widgets.Button("New design", icon: Icons.Scissors).As(out var startAnew),
            },
            portrait.Sized(PortraitWidth, PortraitHeight).At(Anchors.TopLeft, Theme.WideGap, -PortraitRise).Floating(),
            Widgets.CloseButton().OnClick(Close).At(Anchors.TopRight, y: -Theme.Gap).Floating(),
        });

        var panel = new ResumeOrNewDesign { message = message, Present = Present };
        resume.Clicked += panel.Resume;
        startAnew.Clicked += panel.NewDesign;
        return modal.Named("ResumeOrNewDesignPanal").Hidden().With(panel);

        void Close() => modal.Active = false;

        // The red face marks the likelier choice: Resume where there is a saved design, New design
        // where there is none. Both buttons are set each time, since the panel may last have shown
        // another customer.
        void Present(CharacterType customer, bool hasSavedDesign)
        {
            portrait.Show(customer, roster);
            roster.WriteName(name, customer);
            status.Localise(hasSavedDesign ? "Your last cut is still in the chair." : "Ready for a new look.");
            (resume.Face, startAnew.Face) = hasSavedDesign ? (Face.Red, Face.Paper) : (Face.Paper, Face.Red);
        }
    }
}
