/*
 * Tests the actions a player can take on a company: what they cost, what they announce and when
 * they are refused. Three tables of named delegates drive two theories: one pays for each purchase
 * exactly, the other checks that impossible or exhausted actions leave no trace. The remaining
 * tests cover single rules. The constructor brings a new company into the same state before each
 * case, and the ids and prices in the tables rely on that state.
 */
using static Zephoria.Core.PurchaseType;

namespace Zephoria.Core.Tests.Game;

/// <summary>A company with a streamer in room 0 and an idle one, room 1 on offer, and the first two tasks finished.</summary>
public sealed class ActionTests : CompanyTest
{
    /// <summary>
    /// The table is static but the company is new for each case, so actions and prices are
    /// delegates that look up the company when called. The text lists the expected events in order,
    /// with their arguments in brackets. Prices that depend on a bonus include the ones the
    /// purchase test sets: hiring costs 0.9 of its price.
    /// </summary>
    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["room"] = new(() => Company.UnlockLiveStreamRoom(1), Cash, () => 200_000, "31 53(2) 51(1) 107"),
        ["house"] = new(() => Company.PurchaseHouseForLiveStreamRoom(0), Cash, () => 150_000, "31 33 54(0) 107"),
        ["studio"] = new(() => Company.UnlockStudio(1), Cash, () => 5e7f, "31 141(1) 107 53(4)"),
        ["room object"] = new(() => Company.UpgradeLSRoomObject(1, 0, Cash), Cash, () => 10 * (0.09f * 300), "31 33 52(0,1) 107"),
        ["decoration"] = new(() => Company.UpgradeLSRoomObject(4, 0, Diamond), Diamond, () => 200, "32 33 52(0,4) 107"),
        ["lobby object"] = new(() => Company.UpgradeLobbyObject(1, 0), Cash, () => 400, "31 33 62(0,1) 107"),
        ["hire"] = new(() => Company.HireYoutuber(LSRoomType.StarShow, 2), Cash, () => Candidate.HirePrice * 0.9f, "31 107"),
        ["beauty"] = Upgrade(() => Beautify(EmployeeBeautyOp.Makeup), () => Seated.BeautyOpPrice.Item2),
        ["body"] = Upgrade(() => Shape(EmployeeBodyOp.Liposuction), () => Seated.BodyOpPrice.Item3),
        ["skill"] = Upgrade(
            () => Company.UpgradeYoutuberSkill(0, LiveContent.Chat), () => Seated.SkillUpgradePriceDict[LiveContent.Chat]),
        ["new worker"] = new(() => Company.UnlockWorker(6), Diamond, () => 20, "32 33 71(6) 107"),
        ["worker level"] = new(() => Company.UpgradeWorker(2), Diamond, () => 40, "32 72(2) 107"),
        ["card draw"] = new(() => Company.GenerateRandomCard(noCost: false), Diamond, () => 20, "32"),
        ["card level"] = new(() => Company.UpgradeCard(10), Diamond, () => 20, "32 33"),
    };

    // Each is done as often as it can be, and must then be refused however rich the company is.
    private static readonly Dictionary<string, Action> Exhaustible = new()
    {
        ["a room that is in use"] = () => Company.UnlockLiveStreamRoom(1),
        ["a house that is bought"] = () => Company.PurchaseHouseForLiveStreamRoom(0),
        ["a studio that is bought"] = () => Company.UnlockStudio(1),
        ["a lobby that is open"] = () => Company.UnlockLobby(1),
        ["a room object at its top"] = () => Company.UpgradeLSRoomObject(0, 0, Cash),
        ["a decoration at its top"] = () => Company.UpgradeLSRoomObject(4, 0, Diamond),
        ["a lobby object at its top"] = () => Company.UpgradeLobbyObject(0, 0),
        ["a candidate who is hired"] = () => Company.HireYoutuber(LSRoomType.Food, 0),
        ["a face lift at its top"] = () => Beautify(EmployeeBeautyOp.FaceLift),
        ["a body operation at its top"] = () => Shape(EmployeeBodyOp.Shaping),
        ["a skill at its top"] = () => Company.UpgradeYoutuberSkill(0, LiveContent.Chat),
        ["a worker who is hired"] = () => Company.UnlockWorker(0),
        ["a worker at the top"] = () => Company.UpgradeWorker(2),
        ["a card at its top"] = () => Company.UpgradeCard(10),
        ["a task that is claimed"] = () => Company.ClaimCurrentMissionReward(0),
        ["an achievement that is claimed"] = () => Company.ClaimAchievementReward(0),
    };

    /// <summary>
    /// These must be refused at the first call, in the state that the constructor leaves.
    /// </summary>
    private static readonly Dictionary<string, Action> Impossible = new()
    {
        ["a hidden room"] = () => Company.UnlockLiveStreamRoom(2),
        ["an unknown currency"] = () => Company.UpgradeLSRoomObject(0, 0, (PurchaseType)2),
        ["an unknown operation"] = () => Beautify((EmployeeBeautyOp)4),
        ["learning a content that the streamer lacks"] = () => Company.UpgradeYoutuberSkill(0, LiveContent.Yoga),
        ["airing a content that the streamer lacks"] = () => Company.SetYoutuberLiveContent(0, LiveContent.Yoga),
        ["airing in an empty room"] = () => Company.SetYoutuberLiveContent(1, LiveContent.Chat),
        ["seating a seated streamer"] = () => Company.DeployYoutuber(0, 0),
        ["seating in a room that is not bought"] = () => Company.DeployYoutuber(1, 1),
        ["firing a seated streamer"] = () => Company.FireYoutuber(0),
        ["a card without copies"] = () => Company.UpgradeCard(0),
        ["an unfinished task"] = () => Company.ClaimCurrentMissionReward(2),
        ["an unfinished achievement"] = () => Company.ClaimAchievementReward(1),
        ["a promotion reward that is not earned"] = () => Company.ClaimPromotionReward(),
        ["a platform promotion that is not active"] =
            () => Company.BoostEmergencyEvent(TimeLimitBuffType.EmergencyEventBuff_1_PlatformPromotion, 0),
        ["ids below the range"] = () => CallEverythingWith(-1),
        ["ids above the range"] = () => CallEverythingWith(32),
    };

    /// <summary>
    /// The order matters. The streamer for room 0 comes first and so has index 0; the one hired
    /// next stays idle at index 1. The diamonds are there before worker 2 is unlocked, whom the
    /// tables then upgrade, and card 10 gets copies enough for its upgrades. The huge balances come
    /// last, so that a refusal is never for want of money unless a test lowers them.
    /// </summary>
    public ActionTests()
    {
        OpenAndStaff(0);
        Company.AddDiamond(20);
        Company.UnlockWorker(2);
        Company.HireYoutuber(LSRoomType.StarShow, 1);
        Buffs.cardBuffs[10].cardNum = 1000;
        _ = Company.AllAchievements;
        Economy.cash = Economy.diamond = 1e15f;
    }

    public static TheoryData<string> PurchaseNames => [.. Purchases.Keys];

    /// <summary>
    /// The names of both tables form one list, so a name must not occur in both.
    /// </summary>
    public static TheoryData<string> RefusalNames => [.. Exhaustible.Keys.Concat(Impossible.Keys)];

    private static EmployeeInfo Seated => Company.AllYoutubers[0];

    /// <summary>
    /// The same candidate that the "hire" purchase takes. The constructor hires the one at index 1,
    /// not this one.
    /// </summary>
    private static EmployeeInfo Candidate => Company.EmployeeHireList[LSRoomType.StarShow][2];

    [Theory]
    [MemberData(nameof(PurchaseNames))]
    public void A_purchase_needs_its_whole_price_and_is_announced_in_order(string name)
    {
        var (act, currency, priceOf, heard) = Purchases[name];
        // Both bonuses must be set before a price is asked for, since the expected prices include
        // them.
        SetBonus(NumericalType.EmployeeHireCostReduce, 0.1f);
        SetBonus(NumericalType.EmployeeUpgradeCostReduce, 0.25f);
        // A reference to the field itself: the writes below change the company's balance, and the
        // last check reads what the action left of it.
        ref var balance = ref currency == Cash ? ref Economy.cash : ref Economy.diamond;

        // Just short of the price: for a room at 200,000 this is 199,980. The gap is far wider
        // than the rounding error of single precision.
        balance = priceOf() * 0.9999f;
        AssertRefused(act);

        // The price is asked for before the action runs, because buying can change it. The refused
        // attempt must not have changed it either.
        balance = priceOf();
        Assert.Equal(heard, Heard.During(act));
        // Nothing left over means that the action took the listed price and no other.
        Assert.Equal(0, balance, tolerance: 0.001);
    }

    [Theory]
    [MemberData(nameof(RefusalNames))]
    public void A_call_that_cannot_be_done_pays_changes_and_announces_nothing(string name)
    {
        if (Exhaustible.TryGetValue(name, out var act))
        {
            // The first call has to announce something; otherwise an action that never works would
            // pass as exhausted.
            Assert.NotEqual("", Heard.During(act));
            // Takes the action to its limit, whatever that is, so that the next call is the one to
            // be refused.
            Repeat(100, act);
        }

        // The name is looked up in Impossible only if Exhaustible lacked it, in which case act is
        // null.
        AssertRefused(act ?? Impossible[name]);
    }

    /// <summary>
    /// Room 3 offers no further room, while rooms 4 and 5 each offer the next one. Only room 4, the
    /// first of its studio, also announces lobby 1.
    /// </summary>
    [Theory]
    [InlineData(3, "31 51(3) 107")]
    [InlineData(4, "31 53(5) 51(4) 107 33 61(1)")]
    [InlineData(5, "31 53(6) 51(5) 107")]
    public void A_room_offers_the_next_of_its_studio_and_the_first_opens_the_lobby(int roomId, string heard)
    {
        // Puts the room on offer out of turn, since a hidden room cannot be unlocked.
        Building.lsRooms[roomId].ChangeToReady();

        Assert.Equal(heard, Heard.During(() => Company.UnlockLiveStreamRoom(roomId)));
    }

    [Fact]
    public void A_lobby_upgrade_works_out_anew_the_income_of_the_rooms_of_its_type_only()
    {
        // A staffed room outside the lobby's type, which has an income that could be worked out
        // anew by mistake.
        OpenAndStaff(4);
        // No real income is negative, so -1 marks a room whose income has not been worked out
        // since.
        Building.lsRooms.ForEach(room => room[NumericalType.CashPerSecond] = -1);

        Company.UpgradeLobbyObject(2, 0);

        var isFresh = Building.lsRooms.Select(room => room[NumericalType.CashPerSecond] >= 0);
        // Lobby 0 serves rooms 0 to 3, so just those four of the 16 may have lost the mark.
        Assert.Equal(Enumerable.Range(0, 16).Select(id => id < 4), isFresh);
        // Room 0 has a streamer, so its new income must be more than a reset to zero.
        Assert.NotEqual(0, Building.lsRooms[0][NumericalType.CashPerSecond]);
    }

    [Fact]
    public void An_unknown_currency_is_logged_as_an_error()
    {
        // Setting up the company may have logged lines of its own, and the check below wants
        // exactly one.
        Game.LogLines.Clear();

        Assert.False(Company.UpgradeLSRoomObject(0, 0, (PurchaseType)2));
        Assert.Equal(["error: Not Supported Purchase Type"], Game.LogLines);
    }

    [Fact]
    public void A_failed_face_lift_is_paid_for_and_announced_all_the_same()
    {
        // No bonus is set here, so the full list price is due and the balance must end at zero.
        Economy.cash = Seated.BeautyOpPrice.Item1;
        Draws(30);

        // Event 33, which a successful upgrade announces between 31 and 42(0), is absent after a
        // failure.
        Assert.Equal("31 42(0) 107", Heard.During(() => Assert.False(Beautify(EmployeeBeautyOp.FaceLift, success: false))));
        Assert.Equal((0, 0), (Company.TotalCash, Seated.BeautyLvs.Item1));
    }

    [Fact]
    public void An_idle_streamers_upgrade_is_announced_without_a_room()
    {
        var heard = 0;
        // Listens for the form of the event without an argument; a seated streamer's upgrade
        // carries the room's id instead.
        EventCenter.AddListener(EGameEvent.Youtuber_Upgrade, () => heard++);
        Economy.cash = 0;

        // With noCost the upgrade goes through on an empty balance, and skin care gains its level
        // even though success is false.
        Assert.True(Company.UpgradeYoutuberBeauty(1, EmployeeBeautyOp.SkinCare, success: false, noCost: true));
        Assert.Equal((1, 1), (heard, Company.AllYoutubers[1].BeautyLvs.Item3));
    }

    [Fact]
    public void Another_content_earns_what_its_preview_said()
    {
        // Raises the skill of a content that is not on air, so that the preview has to work from
        // that skill.
        Repeat(5, () => Company.UpgradeYoutuberSkill(0, LiveContent.MakingFriends));
        // Has to be taken before the switch, while the other content is still on air.
        var preview = Company.GetScheduleCashPerMinutePreview(0, Seated, LiveContent.MakingFriends);

        Assert.Equal("43(0,2) 33", Heard.During(() => Company.SetYoutuberLiveContent(0, LiveContent.MakingFriends)));
        Near(preview, Company.AllLiveStreamRooms[0].CashPerMinute);
    }

    private static bool Beautify(EmployeeBeautyOp op, bool success = true) =>
        Company.UpgradeYoutuberBeauty(0, op, success, false);

    private static bool Shape(EmployeeBodyOp op) => Company.UpgradeYoutuberBody(0, op, success: true, noCost: false);

    /// <summary>
    /// The 0.75 is what the purchase test's upgrade bonus of 0.25 leaves of the list price. The
    /// events are the same for beauty, body and skill, because the streamer sits in room 0.
    /// </summary>
    private static Purchase Upgrade(Action act, Func<float> listPrice) =>
        new(act, Cash, () => listPrice() * 0.75f, "31 33 42(0) 107");

    /// <summary>
    /// Comparing all that would be saved, and not just the balance, also catches an action that
    /// changes something before it gives up.
    /// </summary>
    private static void AssertRefused(Action act)
    {
        var before = Snapshot();
        Assert.Equal("", Heard.During(act));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Puts the bad id into one argument at a time and keeps the others valid, so that no refusal
    /// can be credited to another argument. An exception from any call fails the test too.
    /// </summary>
    private static void CallEverythingWith(int id)
    {
        Company.UnlockLiveStreamRoom(id);
        Company.PurchaseHouseForLiveStreamRoom(id);
        Company.UnlockLobby(id);
        Company.UnlockStudio(id);
        Company.UpgradeLSRoomObject(id, 0, Cash);
        Company.UpgradeLSRoomObject(0, id, Cash);
        Company.UpgradeLobbyObject(id, 0);
        Company.UpgradeLobbyObject(0, id);
        Company.RefreshEmployeeHireList((LSRoomType)id);
        Company.HireYoutuber((LSRoomType)id, 0);
        Company.HireYoutuber(LSRoomType.SNS, id);
        Company.DeployYoutuber(id, 0);
        // Streamer 1 is idle and could be seated, which leaves the room's id as the only reason to
        // refuse.
        Company.DeployYoutuber(1, id);
        Company.FireYoutuber(id);
        // Free and bound to succeed, so that only the id can stop this call and the next.
        Company.UpgradeYoutuberBeauty(id, EmployeeBeautyOp.Makeup, true, true);
        Company.UpgradeYoutuberBody(id, EmployeeBodyOp.Shaping, true, true);
        Company.UpgradeYoutuberSkill(id, LiveContent.Chat);
        Company.SetYoutuberLiveContent(id, LiveContent.Chat);
        Company.UnlockWorker(id);
        Company.UpgradeWorker(id);
        Company.UpgradeCard(id);
        Company.ClaimCurrentMissionReward(id);
        Company.BroadcastMissionQuickGoToEvent(id);
        Company.ClaimAchievementReward(id);
    }

    private sealed record Purchase(Action Act, PurchaseType Currency, Func<float> Price, string Heard);
}
