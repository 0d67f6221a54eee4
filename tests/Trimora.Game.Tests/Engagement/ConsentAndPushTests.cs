/*
 * Checks the privacy form and the push token from start-up to sign-out. One test answers the real
 * form through the screen; another replaces the consent service with a scripted one that records
 * its steps and can fail at a chosen one. The last follows a single token through two sign-ins and
 * a restart.
 */
using Trimora.Game.Engagement;

namespace Trimora.Game.Tests.Engagement;

public class ConsentAndPushTests
{
    const string Form = "Your privacy";

    [Theory]
    [InlineData("I agree")]
    [InlineData("No, thanks")]
    public void The_form_stays_until_it_is_answered_and_the_answer_outlives_a_sign_out(string answer)
    {
        using var player = Player.Start(new() { FirstStart = true });
        player.Shot("engagement/consent");
        player.Press(Key.Escape);
        // Neither Escape nor a restart counts as an answer, so the form must still be there.
        player.Restart();
        Assert.True(player.Sees(Form));

        player.Tap(answer);
        player.Tap("Let's go");
        player.SignIn();
        player.SignOut();
        player.Restart();

        Assert.False(player.Sees(Form));
    }

    /// <summary>
    /// With no trouble, the form is shown twice and then loaded once more, but not shown, as
    /// consent is no longer required. A missing form ends the run after the update, and a failing
    /// step is the last one recorded.
    /// </summary>
    [Theory]
    [InlineData("", "update load show load show load")]
    [InlineData("no form", "update")]
    [InlineData("update", "update")]
    [InlineData("load", "update load")]
    [InlineData("show", "update load show")]
    public void A_dismissed_form_returns_until_consent_is_given_or_a_step_fails(string trouble, string steps)
    {
        var service = new ScriptedConsent(trouble);
        using var player = Player.Start(new() { Prepare = _ => Services.Current.Consent = service });

        Assert.Equal(steps.Split(), service.Steps);
    }

    [Fact]
    public void The_installation_has_one_token_which_every_sign_in_sends()
    {
        using var player = Player.Start();
        var token = player.Stored.GetString("PushToken");
        Assert.NotEmpty(token);

        var account = player.SignIn();
        player.SignOut();
        player.SignIn(account);
        player.Restart();
        player.Wait(1);

        // Two sign-ins and the restart while signed in make three requests, which must carry the
        // token read at the start.
        Assert.Equal([true, true, true], player.Host.Network.SentTo("saveFCM").Select(request => request.Body.Contains(token)));
        Assert.DoesNotContain(player.Host.Log.Lines, line => line.Contains(token));
    }

    /// <summary>A player who answers the second time that the form is shown.</summary>
    sealed class ScriptedConsent(string trouble) : IConsentService, IConsentForm
    {
        public List<string> Steps { get; } = [];
        public bool IsFormAvailable => trouble != "no form";
        public bool IsConsentRequired => Steps.Count(step => step == "show") < 2;

        public void Update(ConsentRequest request, Action<string?> updated) => updated(Take("update"));

        public void LoadForm(Action<IConsentForm?, string?> loaded) => loaded(this, Take("load"));

        public void Show(Action<string?> dismissed) => dismissed(Take("show"));

        /// <summary>
        /// Records the step before deciding its outcome, so a failing step is listed too; null
        /// means success.
        /// </summary>
        string? Take(string step)
        {
            Steps.Add(step);
            return step == trouble ? "It failed." : null;
        }
    }
}
