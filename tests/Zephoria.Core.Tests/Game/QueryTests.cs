/*
 * Checks the values that Company derives from its rooms, studios, streamers, workers and cards.
 * The tests either set the underlying state directly or go through the Company calls that change
 * it, then read the derived properties. Edge values show where fractions are cut, and one test
 * holds on to lists to see whether they survive a change.
 */
using static Zephoria.Core.LSRoomType;

namespace Zephoria.Core.Tests.Game;

public sealed class QueryTests : CompanyTest
{
    [Fact]
    public void A_new_company_has_no_streamer_no_working_room_and_no_bandwidth()
    {
        Assert.Equal(
            (0, StarShow, 0, 0f, 0),
            (Company.AllYoutubers.Count, Company.CurStudioType, Company.GetUnlockedLSRoomNum(), Company.CompanyBandwidth,
                Company.CompanyFollowers));
        Assert.Equal(
            (0.01f, 0, 0),
            (Company.GetLSRInteractionHighRewardProbablity(), Company.UnlockedWorkerCount, Company.TopLvInWorkers));
    }

    /// <summary>
    /// 7.99 × 60 is 479.4 and is cut to 479. The second row gives 2^30 × 60, far above the int
    /// range, so the minute value has to be computed as a long.
    /// </summary>
    [Theory]
    [InlineData(19.9f, 7.99f, 19, 479)]
    [InlineData(0.99f, 1_073_741_824f, 0, 64_424_509_440)]
    public void Diamonds_and_the_income_per_minute_are_cut_to_whole_numbers(
        float diamonds, float cashPerSecond, int shownDiamonds, long shownPerMinute)
    {
        (Economy.diamond, Economy.cashPerSecond) = (diamonds, cashPerSecond);

        Assert.Equal((shownDiamonds, shownPerMinute), (Company.TotalDiamond, Company.TotalCashPerMinute));
    }

    /// <summary>
    /// The order of the unlocked ids plays no part, because the flags are set studio by studio: {
    /// 2, 1 } gives Food, the type of studio 2. With no studio open the answer is still StarShow.
    /// </summary>
    [Theory]
    [InlineData(new int[0], StarShow)]
    [InlineData(new[] { 0 }, StarShow)]
    [InlineData(new[] { 0, 1 }, SNS)]
    [InlineData(new[] { 2, 1 }, Food)]
    [InlineData(new[] { 0, 1, 2, 3 }, Shopping)]
    public void The_current_studio_type_is_that_of_the_last_unlocked_studio(int[] unlocked, LSRoomType type)
    {
        Building.Studios.ForEach(studio => studio.isUnlock = unlocked.Contains(studio.id));

        Assert.Equal(type, Company.CurStudioType);
    }

    [Fact]
    public void Followers_are_cut_once_after_the_sum_and_only_open_lobbies_give_bandwidth()
    {
        foreach (var streamer in (Employee[])[OpenAndStaff(0), OpenAndStaff(1)])
        {
            streamer.beautyLvs = (0, 0, 0);
            // Two streamers with 0.6 sum to 1.2, which is cut to 1; cutting each one first would
            // give 0.
            streamer[NumericalType.Followers] = 0.6f;
        }

        Company.UpgradeLobbyObject(0, 1);

        Assert.Equal((1, 0.02f, 10f), (Company.CompanyFollowers, Company.CompanyBandwidthOverhead, Company.CompanyBandwidth));
        Assert.Equal((2, 2), (Company.GetUnlockedLSRoomNum(), Company.DeployedYoutuberNum));
    }

    [Fact]
    public void Workers_are_counted_by_whether_they_are_hired_and_by_the_highest_level()
    {
        Company.AddDiamond(100);
        Company.UnlockWorker(3);
        Company.UpgradeWorker(3);
        Company.UnlockWorker(5);
        Buffs.cardBuffs[2].cardNum = 1;
        Company.UpgradeCard(2);

        Assert.Equal((2, 2), (Company.UnlockedWorkerCount, Company.TopLvInWorkers));
        // The base chance of 0.01 is raised by the 5% of card 2 at level 1: 0.01 × 1.05 = 0.0105.
        Near(0.0105, Company.GetLSRInteractionHighRewardProbablity());
    }

    [Fact]
    public void An_upgrade_or_a_new_content_keeps_the_lists_of_streamers_but_shows_in_their_views()
    {
        OpenAndStaff(0);
        var (all, working) = (Company.AllYoutubers, Company.AllWorkingYoutubers);
        var gift = all[0].AttrGiftPrice;

        Repeat(2, () => Company.UpgradeYoutuberSkill(0, LiveContent.MakingFriends));
        Company.SetYoutuberLiveContent(0, LiveContent.MakingFriends);

        // Both lists were fetched before the changes, so a caller may hold on to them; the new
        // gift price is read through the old list.
        Assert.Same(all, Company.AllYoutubers);
        Assert.Same(working, Company.AllWorkingYoutubers);
        Assert.NotEqual(gift, all[0].AttrGiftPrice);
    }
}
