/*
 * Checks how consent is settled while the game boots and what ad mediation is then told.
 * HasConsent is null until there is an answer, then true or false. Most tests stop at Play.Booting
 * to set service modes or answer the form, and go on with FinishLoading. AnsweringTwice wraps a
 * consent platform to show that repeated callbacks do no harm.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// A null tap stands for a region where no form is expected: mediation gets consent without a
    /// question, and no GDPR_SHOW event is recorded.
    /// </summary>
    [Theory]
    [InlineData("DE", "Accept", true)]
    [InlineData("GB", "Decline", false)]
    [InlineData("US", null, true)]
    public void Europeans_are_asked_once_and_mediation_hears_the_true_answer(string region, string? tap, bool consent)
    {
        using var game = Play.Booting(new() { Region = region, Services = Play.WithoutInterruptions });
        if (tap is not null)
        {
            game.Wait(seconds: 5);
            // While the form is open, time stands still and mediation has been told nothing, so no
            // answer is assumed early.
            Assert.Equal(0, Time.Scale);
            Assert.Null(game.Services.Mediation.HasConsent);
            game.Tap($"ConsentForm/{tap}");
        }
        game.FinishLoading();
        Assert.Equal(consent, game.Services.Mediation.HasConsent);
        Assert.Equal(tap is null ? 0 : 1, game.Events().Count(name => name == "GDPR_SHOW"));

        // No form is answered on this second launch, so the consent that mediation hears has to
        // come from the first.
        game.Relaunch();
        var earned = false;
        Hub.ShowRewardedAd(result => earned = result);
        game.WatchAd();

        Assert.True(earned);
        Assert.Equal(consent, game.Services.Mediation.HasConsent);
        game.AssertPlayable();
    }

    [Theory]
    [InlineData(nameof(LocalConsent.Updating))]
    [InlineData(nameof(LocalConsent.FormLoading))]
    [InlineData(nameof(LocalConsent.FormShowing))]
    public void When_the_platform_fails_the_game_starts_without_consent(string step)
    {
        using var game = Play.Booting(new() { Region = "FR" });
        var consent = game.Services.Consent;
        // Attribute arguments must be constants, so the rows carry names, which are turned into
        // responders once the game exists.
        var responder = step switch
        {
            nameof(LocalConsent.Updating) => consent.Updating,
            nameof(LocalConsent.FormLoading) => consent.FormLoading,
            _ => consent.FormShowing,
        };
        responder.Mode = ServiceMode.Fails;

        game.FinishLoading();

        // The value must be false and not null: mediation is told there is no consent, yet it
        // starts and has a video available.
        Assert.False(game.Services.Mediation.HasConsent);
        Assert.True(game.Services.Mediation.Rewarded.IsAvailable);
        game.AssertPlayable();
    }

    [Theory]
    [InlineData(ServiceMode.Stalls, ServiceMode.Works)]
    [InlineData(ServiceMode.Works, ServiceMode.Stalls)]
    public void A_form_that_is_slow_to_come_does_not_hold_the_game_up(ServiceMode load, ServiceMode show)
    {
        using var game = Play.Booting(new() { Region = "FR" });
        var consent = game.Services.Consent;
        (consent.FormLoading.Mode, consent.FormShowing.Mode) = (load, show);

        game.FinishLoading();
        game.AssertPlayable();

        // The form turns up during play once the services work, and an answer given that late must
        // still reach mediation.
        consent.FormLoading.Mode = consent.FormShowing.Mode = ServiceMode.Works;
        game.TapWhenReady("ConsentForm/Accept");
        game.Wait(seconds: 1);
        Assert.True(game.Services.Mediation.HasConsent);
        game.AssertPlayable();
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void Test_mode_asks_everywhere_while_the_remote_switch_is_on(string remote, bool asked)
    {
        using var game = Play.Booting(Remote($"GDPR={remote}"));
        game.Frame();
        // The handler is looked up after one frame has run, and the mode is set before the wait in
        // which the form may appear.
        game.Get<GDPRHandler>().testMode = true;

        game.Wait(seconds: 1);

        Assert.Equal(asked, game.IsShown("ConsentForm"));
    }

    /// <summary>
    /// The second list contains the digits 2878 only inside longer numbers, so a plain text search
    /// would wrongly find the partner. Whole entries between the dots have to be compared.
    /// </summary>
    [Theory]
    [InlineData("35.2878.91", true)]
    [InlineData("35.12878.28780", false)]
    public void Consent_for_another_partner_is_not_consent_for_mediation(string partners, bool consent)
    {
        using var game = Play.Fresh(new() { Save = () => Preferences.SetString(IConsent.PartnersKey, partners) });

        Assert.Equal(consent, game.Services.Mediation.HasConsent);
    }

    /// <summary>
    /// The two regions take different paths through the platform, one without a form and one with
    /// it, and both must cope with doubled answers.
    /// </summary>
    [Theory]
    [InlineData("US")]
    [InlineData("DE")]
    public void A_platform_that_answers_twice_starts_mediation_once_and_each_video_is_reported_once(string region)
    {
        using var game = Play.Booting(new()
        {
            Region = region,
            Services = Play.WithoutInterruptions,
            Replace = services => services with { Consent = new AnsweringTwice(services.Consent) },
        });
        var lines = new List<string>();
        // Listening has to begin before loading finishes, or the line about mediation starting
        // could be missed.
        game.Logged += lines.Add;
        if (region == "DE")
            game.TapWhenReady("ConsentForm/Accept");
        game.FinishLoading();
        // Entries written during start-up are cut off here, so the counts below cover only this
        // one video.
        var before = game.Journal().Count;

        Hub.ShowRewardedAd(_ => { });
        game.WatchAd();
        game.Wait(seconds: 1);

        Assert.Single(lines, "mediation: initialising");
        var reports = game.Journal()[before..].ConvertAll(line => (string)line["name"]!);
        Assert.Equal(1, reports.Count(name => name == "ad_impression"));
        Assert.Equal(1, reports.Count(name => name == "attribution_ad_revenue"));
    }

    /// <summary>
    /// The encoding and the modifier are dropped, and a script such as Hant is not taken for a
    /// region. A locale without a region gives null.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("ca_ES@valencia", "ES")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("C.UTF-8", null)]
    public void The_region_comes_from_the_locale(string locale, string? region) =>
        Assert.Equal(region, LocalMachine.RegionOf(locale));
}

/// <summary>A consent platform that calls every completion twice.</summary>
sealed class AnsweringTwice(IConsent platform) : IConsent
{
    /// <summary>
    /// State is passed through unchanged; only the completions are doubled.
    /// </summary>
    public ConsentStatus Status => platform.Status;
    public bool CanRequestAds => platform.CanRequestAds;
    public bool IsFormAvailable => platform.IsFormAvailable;

    public void Update(ConsentRequest request, Action<ServiceError?> done) => platform.Update(request, Twice(done));

    public void LoadForm(Action<IConsentForm> loaded, Action<ServiceError> failed) =>
        platform.LoadForm(Twice(loaded), Twice(failed));

    public void ShowFormIfRequired(Action<ServiceError?> done) => platform.ShowFormIfRequired(Twice(done));

    /// <summary>
    /// The second call follows at once with the same value, before control returns to the platform.
    /// With a loaded form, both calls therefore receive the same form object.
    /// </summary>
    static Action<T> Twice<T>(Action<T> answer) => value =>
    {
        answer(value);
        answer(value);
    };
}
