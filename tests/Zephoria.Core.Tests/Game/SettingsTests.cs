/*
 * Checks which settings outlive a restart and which depend on the day. Each test starts its own
 * HeadlessHost, changes settings through the static UserDataManage or LanguageSetting, and calls
 * Restart on the same host to read them again. The away argument moves time forward between two
 * runs.
 */
using Zephoria.Engine.Resources;

namespace Zephoria.Core.Tests.Game;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("ChineseTraditional", Localize.TraditionalChinese)]
    [InlineData("ChineseSimplified", Localize.Chinese)]
    [InlineData("English", Localize.English)]
    [InlineData("French", Localize.English)]
    public void The_first_language_follows_the_device_and_is_stored(string device, Localize language)
    {
        using var game = new HeadlessHost(options => options with { Device = new DeviceFacts { SystemLanguage = device } });

        Assert.Equal(language, UserDataManage.GetLocalLanguage());
        Assert.Equal((int)language, game.Host.Preferences.GetInt("MG_LocalLanguage", -1));
    }

    /// <summary>
    /// A language that is set takes effect only after the restart, so the first check still expects
    /// English. Korean has no table here and falls back to the English text.
    /// </summary>
    [Theory]
    [InlineData(Localize.Chinese, "你好")]
    [InlineData(Localize.Korean, "Hello!")]
    public void A_stored_language_shows_from_the_next_start_if_it_has_a_table(Localize language, string text)
    {
        using var game = WithTexts();

        LanguageSetting.SetLanguage(language);
        Assert.Equal("Hello!", LanguageSetting.GetString("Hello"));
        game.Restart();
        Assert.Equal(text, LanguageSetting.GetString("Hello"));
    }

    [Fact]
    public void Flags_last_for_good_and_free_card_draws_for_the_day()
    {
        using var game = new HeadlessHost();
        Assert.Equal((true, true, true, true, 10), Read());

        UserDataManage.SetIsOpenBGM(false);
        UserDataManage.SetFirstFreeAds(FirstFreeAdsType.Zanzhushang);
        UserDataManage.UseFreeCards();
        // The first 14 hours stay within the day, so the used card draw still counts: 9 of 10. One
        // more hour crosses into the next day and refills the draws, while the cleared flags stay
        // cleared.
        game.Restart(away: TimeSpan.FromHours(14));
        Assert.Equal((false, true, false, true, 9), Read());

        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal((false, true, false, true, 10), Read());

        static (bool, bool, bool, bool, int) Read() => (
            UserDataManage.IsOpenBGM,
            UserDataManage.IsOpenSound,
            UserDataManage.HaveFirstFreeAds(FirstFreeAdsType.Zanzhushang),
            UserDataManage.HaveFirstFreeAds(FirstFreeAdsType.TuhaoLaile),
            UserDataManage.GetTodayFreeCardsCount());
    }

    private static HeadlessHost WithTexts()
    {
        var game = new HeadlessHost();
        Assets.Library.Add("Config/English_Common", () => """{"Hello": "Hello!", "Bye": "Bye!"}""");
        // The tables must stay in the library across Restart, since the Chinese text is read only
        // afterwards.
        Assets.Library.Add("Config/Chinese_Common", () => """{"Hello": "你好"}""");
        return game;
    }
}
