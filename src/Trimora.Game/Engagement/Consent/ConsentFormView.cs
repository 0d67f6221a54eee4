using Material.Icons;

namespace Trimora.Game.Engagement;

static class ConsentFormView
{
    const string Question =
        "The shop plays an ad only when you ask for one, in return for a reward. Do you agree to personalised ads?\n\n"
        + "Whatever you choose, the whole game and every reward stay open to you.";

    /// <summary>Only an answer closes the form. Its two buttons look alike, so that neither answer is urged.</summary>
    public static SceneObject Build(Action<bool> answered)
    {
        // A ground of its own hides the news, which a first start opens behind it.
        var form = new Box(Theme.HeroFill) { new Sunburst() }.Named("Consent form");
        var policy = GameSettings.Current.PrivacyLink;
        var buttons = new Column(Theme.Gap)
        {
            new Row(Theme.Gap) { Answer("No, thanks", agreed: false), Answer("I agree", agreed: true) },
            policy == "" ? null : Widgets.Link("Privacy policy").OnClick(() => App.Device.OpenUrl(policy)),
        };
        var emblem = new Emblem(MaterialIconKind.ShieldCheckOutline);
        form.Add(new Popup { emblem.Over("Your privacy", Widgets.Body(Question), buttons) });
        return form;

        RaisedButton Answer(string key, bool agreed) => Widgets.Button(key, Face.Pine).Grow().OnClick(() =>
        {
            form.Destroy();
            answered(agreed);
        });
    }
}
