/*
 * Compares the sponsor's offer, the promotion event and the offline pay with the constants of
 * ConfigDataLoader, once in each of three languages. For each, the text on screen must contain the
 * constant, and the effect must match it: cash is turned back into minutes by MinutesGained, and
 * the buff is read as a time.
 */
using Zephoria.Client.Screens.Sponsor;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.Screens.WelcomeBack;
using Zephoria.Staging.Screens;
using static Zephoria.Client.UI.Common.Elements;

namespace Zephoria.Client.Tests;

/// <summary>A text that names a number of the balance shows the number that the rule pays by.</summary>
public sealed class SpelledNumberTests
{
    [Theory]
    [InlineData(Localize.English)]
    [InlineData(Localize.Chinese)]
    [InlineData(Localize.TraditionalChinese)]
    public void A_text_names_the_minutes_that_its_rule_pays(Localize language)
    {
        using var game = new GameHarness(GameSetup.Early with { Language = language });
        game.RunUntil(() => game.Company.AdSponsorUsable, atMostSeconds: 70, frameSeconds: 0.3f);
        game.Hud.OnShowSupportWindow();
        game.Settle();
        var sponsor = game.Screen<SupportUIController>();

        game.Showing<Label>(sponsor, Localized("Sponsor_Offer", ConfigDataLoader.SponsorMinutes));
        Assert.Equal(ConfigDataLoader.SponsorMinutes, MinutesGained(game, () => game.Click(sponsor.firstFreeBtn)));

        var promotion = game.OpenEvent(TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion);
        var story = Localized("EmergencyEventBuff_1_PlatformPromotion_Description", ConfigDataLoader.PlatformPromotionMinutes);
        Assert.Equal(story, promotion.eventDetail.Text);
        // The buff's time counts in seconds, hence the factor of 60.
        Assert.Equal(ConfigDataLoader.PlatformPromotionMinutes * 60, game.Company.buffMgr.PlatformPromotionBuffTime);
        game.Click(promotion.closeBtn);

        // Ten hours away must reach the cap on offline pay, or the last assertion fails; raise it
        // if the cap grows beyond that.
        game.Restart(away: TimeSpan.FromHours(10));
        var offline = game.Screen<OfflineUIController>();
        Assert.Equal(Localized("Offline_Tips_3", ConfigDataLoader.OfflineMostMinutes), offline.offlineMaxWorkTimeText.Text);
        // The tip names the least time in minutes but the longest in hours, so only the second is
        // divided by 60.
        Assert.Equal(
            Localized("RandomTips_4", ConfigDataLoader.OfflineLeastMinutes, ConfigDataLoader.OfflineMostMinutes / 60),
            RandomTips.Tip(4));
        Assert.Equal(ConfigDataLoader.OfflineMostMinutes, MinutesGained(game, () => game.Click(offline.nomalGetBtn)));
    }

    /// <summary>Rounded, which drops the few seconds of ordinary income that pass meanwhile.</summary>
    private static int MinutesGained(GameHarness game, Action claim)
    {
        var before = game.Company.TotalCash;
        claim();
        // The income per minute is read after the claim, so the claim itself must not change it. A
        // gain worth 30.1 minutes counts as 30.
        return (int)MathF.Round((game.Company.TotalCash - before) / game.Company.CompanyCashPerMinute);
    }
}
