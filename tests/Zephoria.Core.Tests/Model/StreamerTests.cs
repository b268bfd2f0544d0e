/*
 * Checks how streamers are generated, priced and improved by operations and skills. The
 * constructor makes one first candidate for each test, whose fixed quality and looks allow exact
 * expectations, while the tests on chance generate many streamers or fix the draw. Most expected
 * prices are the room upgrade curve times 0.7, times the price factor of 10, times the share of
 * the operation or skill. A change to that curve therefore moves results here as well.
 */
namespace Zephoria.Core.Tests.Model;

public sealed class StreamerTests : CompanyTest
{
    private const double CashAtLevel2 = 0.7 * 1224;
    private const double CashAtLevel100 = 0.7 * 6000;

    private readonly Employee _streamer;

    /// <summary>
    /// The cap of SS has no effect on a first candidate, who comes out as B.
    /// </summary>
    public StreamerTests() => _streamer = Generate(EmployeeQuality.SS, isFirst: true);

    [Fact]
    public void The_first_candidates_are_all_equally_good()
    {
        var view = _streamer.Info;

        Assert.Equal((EmployeeQuality.B, 180, 180, null), (view.EQuality, view.Ability, view.Body, view.SpecialBuffType));
        Assert.Equal([new(LiveContent.Chat, 1), new(LiveContent.MakingFriends, 0)], view.SkillLvDict.ToArray());
        // Beauty starts above the ability of 180 because one makeup is already done. The 0.7
        // cancels out, leaving 180 * (1 + 2 * 1224 / 6000) = 253.44.
        Near(180 * (1 + 10 * 0.2 * CashAtLevel2 / CashAtLevel100), view.Beauty);
        // The 1.01 is the bonus for Chat at level 1.
        Near(1.01 * 10 * 1.8 * 0.2 * CashAtLevel2, view.AttrGiftPrice);
        Near(540 * (1 + 0.8 * 0.05), view.AttrFollowers);
    }

    /// <summary>
    /// The price is 240 seconds of income but at least 21,000. An income of 87.5 is where the two
    /// meet: 87.5 * 240 = 21,000.
    /// </summary>
    [Theory]
    [InlineData(1, 21_000)]
    [InlineData(87.5, 21_000)]
    [InlineData(1000, 240_000)]
    public void The_hire_price_keeps_up_with_the_companys_income(float cashPerSecond, double price)
    {
        Economy.cashPerSecond = cashPerSecond;

        Near(price, _streamer.HirePrice);
    }

    [Fact]
    public void All_operations_together_cost_nine_tenths_of_the_curve_and_give_six_times_the_looks()
    {
        // Fifty successful calls are enough to take each operation to its last level.
        for (var op = 1; op <= 3; op++)
        {
            Repeat(50, () => _streamer.UpgradeBeauty((EmployeeBeautyOp)op, success: true));
            Repeat(50, () => _streamer.UpgradeBody((EmployeeBodyOp)op, success: true));
        }

        var curve = 0.7 * Tables.LSRoomUpgradePrice[0].Sum();
        // The makeup that a first candidate starts with was not paid for, so its share is taken
        // off the expected cost.
        var freeFirstMakeup = curve * 0.2 / 50 * 0.01;
        // The 10 is the price factor, and the 2 stands for beauty and body, which cost the same.
        Near(10 * 2 * (0.9 * curve - freeFirstMakeup), _streamer.upgradeCostAll);
        Near(6 * 180, _streamer.Beauty);
        Near(6 * 180, _streamer.Body);
        Assert.Equal(((1e10f, 1e10f, 1e10f), (0f, 0f, 0f)), (_streamer.BeautyUpgradePrice, _streamer.BodyPlusValuePreview));
        Assert.Equal((false, false, false), _streamer.Info.BodyOpUsable);
        // At the last level even a forced success is refused, while makeup still reports success
        // without being forced.
        Assert.False(_streamer.UpgradeBeauty(EmployeeBeautyOp.FaceLift, success: true));
        Assert.True(_streamer.UpgradeBeauty(EmployeeBeautyOp.Makeup, success: false));
    }

    /// <summary>
    /// Passing success: false leaves the outcome to the draw. The implant fails up to 30 and
    /// succeeds from 31, shaping succeeds even at 1, and the undefined operation 4 fails at 100.
    /// </summary>
    [Theory]
    [InlineData(EmployeeBodyOp.BreastImplant, 30, false)]
    [InlineData(EmployeeBodyOp.BreastImplant, 31, true)]
    [InlineData(EmployeeBodyOp.Shaping, 1, true)]
    [InlineData((EmployeeBodyOp)4, 100, false)]
    public void An_operation_gives_what_its_preview_says_unless_it_fails(EmployeeBodyOp op, int draw, bool succeeds)
    {
        // Gain and price are read first because a successful operation moves both on to the next
        // level.
        var gain = _streamer.BodyPlusValuePreview.At((int)op - 1);
        var price = _streamer.GetBodyUpgradePrice(op);
        Draws(draw);

        Assert.Equal(succeeds, _streamer.UpgradeBody(op, success: false));
        Near(succeeds ? 180 + gain : 180, _streamer.Body);
        Near(succeeds ? price : 0, _streamer.upgradeCostAll);
    }

    [Fact]
    public void A_skill_is_priced_from_the_room_curve_and_raises_the_gift_price_of_its_content()
    {
        const LiveContent Skill = LiveContent.MakingFriends;
        var chatGift = _streamer[NumericalType.GiftPrice];
        Assert.Equal([LiveContent.Chat], _streamer.Info.EnabledLiveContents);
        // This is 4,200 for the first level.
        Near(0.7 * 1500 * 10 * 0.2 * 2, _streamer.SkillUpgradePriceDict[Skill]);

        _streamer.UpgradeSkill(Skill);
        Near(0.7 * 1500 * 10 * 0.2 * 2, _streamer.upgradeCostAll);
        Near(0.7 * 2724 * 10 * 0.2 * 2, _streamer.SkillUpgradePriceDict[Skill]);
        Assert.Equal([LiveContent.Chat, Skill], _streamer.Info.EnabledLiveContents);

        // These bring the skill to level 20, its last. The six calls after them neither cost
        // anything nor raise the level.
        Repeat(19, () => _streamer.UpgradeSkill(Skill));
        var spent = _streamer.upgradeCostAll;
        Repeat(6, () => _streamer.UpgradeSkill(Skill));
        Assert.Equal(spent, _streamer.upgradeCostAll);
        Near(1e10 * 10 * 0.2 * 2, _streamer.SkillUpgradePriceDict[Skill]);

        _streamer.specialBuffType = Skill;
        // The gift price uses the skill of the scheduled content, so without this call it would
        // still rest on Chat.
        _streamer.ScheduleLiveContent(Skill);
        Assert.Equal(21, _streamer.Info.SkillSumLv);
        // Dividing by 1.01 takes out Chat's bonus. The 1.4 is the bonus of 20 levels in a skill
        // that is also the special one.
        Near(chatGift / 1.01 * 1.4, _streamer[NumericalType.GiftPrice]);
    }

    /// <summary>
    /// The bonus of 1 doubles the weights from the third quality up and leaves the first two alone,
    /// so it changes nothing under a cap of B.
    /// </summary>
    [Theory]
    [InlineData(EmployeeQuality.B, 1, new[] { 80.0, 40, 0, 0, 0 })]
    [InlineData(EmployeeQuality.SS, 0, new[] { 80.0, 40, 20, 10, 5 })]
    [InlineData(EmployeeQuality.SS, 1, new[] { 80.0, 40, 40, 20, 10 })]
    public void Qualities_are_drawn_by_weight_up_to_the_cap(EmployeeQuality cap, float bonus, double[] weights)
    {
        const int Count = 20_000;
        var drawn = Enumerable.Range(0, Count).Select(_ => Tables.GetRandomQuality(cap, bonus)).ToLookup(quality => (int)quality);

        // Weight i belongs to quality i + 1. A quality that was not drawn gives an empty group and
        // so a share of 0. With 20,000 draws the standard deviation is at most 0.0035, well inside
        // the tolerance.
        Assert.All(weights, (weight, i) => Assert.Equal(weight / weights.Sum(), drawn[i + 1].Count() / (double)Count, 0.01));
    }

    [Fact]
    public void Every_generated_streamer_is_well_formed()
    {
        var streamers = Enumerable.Range(0, 1000).Select(_ => Generate(EmployeeQuality.SS)).ToList();

        Assert.All(streamers, streamer =>
        {
            Assert.InRange(streamer.ability / (0.5 + (int)streamer.quality * 0.5), 50, 150);
            Assert.InRange(streamer.baseBeauty / streamer.ability, 0.8, 1.2);
            Assert.True(streamer.age is (>= 20 and < 30) or (>= 40 and < 55));
            Assert.Equal(
                [LiveContent.Chat, LiveContent.MakingFriends, .. streamer.specialSkills.Order()], streamer.skillLvDict.Keys);
            // Streamers from S up have a special buff among their skills. For the others null
            // becomes 0, which must not be the key of a skill.
            Assert.Equal(streamer.quality >= EmployeeQuality.S, streamer.skillLvDict.ContainsKey(streamer.specialBuffType ?? 0));
        });
        Assert.Equal(3, streamers.Max(streamer => streamer.specialSkills.Count));
        Assert.Equal(Enumerable.Range(0, 20), streamers.Select(streamer => streamer.facadeId).Distinct().Order());
    }

    [Fact]
    public void Candidates_are_priced_by_the_last_unlocked_lobby()
    {
        Company.UnlockLobby(0);
        Company.UnlockLobby(2);

        // The streamer made before the unlocking keeps 10. The new one gets 1000 from lobby 2,
        // although lobby 1 was skipped and the room type is the same.
        Assert.Equal((10, 1000), (_streamer.basePriceFactor, Generate(EmployeeQuality.B).basePriceFactor));
    }

    private static Employee Generate(EmployeeQuality cap, bool isFirst = false) =>
        Employee.RandomGenerateEmployee(LSRoomType.StarShow, cap, qualityPlus: 0, isFirst);
}
