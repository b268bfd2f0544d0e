/*
 * Checks how bonuses from workers, cards and timed promotions reach the company's totals. The
 * tests work on shared game state through Company, Buffs, Economy and Clock: they raise something
 * through Company and then compare the summed bonus, the counters or the income. Random choices
 * are fixed beforehand with Draws, and a closed game is played by Restart with a time away.
 */
namespace Zephoria.Core.Tests.Game;

public sealed class BonusTests : CompanyTest
{
    [Theory]
    [InlineData(0, NumericalType.EmployeeHireCostReduce, 0.25)]
    [InlineData(1, NumericalType.EmployeeUpgradeCostReduce, 0.125)]
    [InlineData(4, NumericalType.LimitBuffPlus2, 0.5)]
    [InlineData(5, NumericalType.LimitBuffPlus3, 0.25)]
    [InlineData(13, NumericalType.ShoppingFollowerPlus, 0.25)]
    public void A_worker_and_the_card_of_the_same_bonus_add_up(int workerId, NumericalType key, double top)
    {
        var card = Company.AllCards[workerId + 4];
        // The stock covers all ten card upgrades: 231 of the 240 cards are used up and 9 stay, as
        // 2,200 of the 2,500 diamonds go and 300 stay.
        Buffs.cardBuffs[card.Id].cardNum = 240;
        Company.AddDiamond(2500);

        Repeat(10, () => Company.UpgradeWorker(workerId));
        Repeat(10, () => Company.UpgradeCard(card.Id));
        // One more upgrade on the buff itself, after the ten above, must leave its value at top.
        Buffs.workerBuffs[workerId].Upgrade();

        Near(top, Company.AllWorkers[workerId].BuffValue);
        Near(2 * top, Buffs[key]);
        Assert.Equal((300, 9, 100_000_000), (Company.TotalDiamond, card.CardNum, card.UpgradeCardNum));
        Assert.Equal(19, Buffs.numericalDict_kType_vValue.Count);
        // A single sum other than zero proves that the pair feeds this key and no other.
        Assert.Single(Buffs.numericalDict_kType_vValue, sum => sum.Value != 0);
    }

    [Fact]
    public void A_drawn_card_gives_nothing_until_it_is_upgraded_and_the_wheel_card_then_adds_a_spin()
    {
        Draws(3);
        var card = Company.GenerateRandomCard(noCost: true)!;
        Assert.Equal(("PBuff_Card_Name_3", 1, 0), (card.NameKey, card.CardNum, card.BuffValue));

        Company.AddDiamond(20);
        Company.UpgradeCard(card.Id);

        // The wheel starts with 8 spins, so the card's value of 1 makes 9.
        Assert.Equal((9, 1, 1), (Company.LuckyWheelCount, card.BuffValue, Company.TotalCardClaimedCount));
        Assert.Equal([0, 2, 6, 7, 8], Company.AllCards.Where(each => each.IsRare).Select(each => each.Id));
    }

    [Fact]
    public void Boosts_stack_to_three_levels_that_end_together_even_while_the_game_is_closed()
    {
        OpenAndStaff(0);
        // The end is taken before the first boost. Boosts follow at minutes 0, 1, 2 and 3, yet the
        // end stays 20 minutes after the first, and the fourth adds no level.
        var (income, end) = (Economy.cashPerSecond, Clock.Now.AddMinutes(20));
        Repeat(4, () =>
        {
            Company.BoostPromotionEvent();
            Game.Time.Advance(TimeSpan.FromMinutes(1));
        });
        Assert.Equal((3, 3, end), (Company.PromoBuff.Lv, Company.PromoBuff.BonusCount, Company.PromoBuff.EndTime));

        // Comes back one second before the end, when all three levels must still count for 1.6
        // times the income.
        Restart(away: end - Clock.Now - TimeSpan.FromSeconds(1));
        Game.Step(0);
        Near(1.6 * income, Economy.cashPerSecond);

        Restart(away: TimeSpan.FromSeconds(1));
        Assert.Equal((0, income, true), (Company.PromoBuff.Lv, Economy.cashPerSecond, Company.PromoBuff.IsRewardReady));

        Company.ClaimPromotionReward();
        Company.BoostPromotionEvent();
        Assert.Equal((25, 1), (Company.TotalDiamond, Company.PromoBuff.BonusCount));
        Assert.Equal(Clock.Now.AddMinutes(20), Company.PromoBuff.EndTime);
    }
}
