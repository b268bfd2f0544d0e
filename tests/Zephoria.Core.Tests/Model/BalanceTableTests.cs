/*
 * Pins the balance numbers in ConfigDataLoader: price and income curves, display levels, buffs,
 * and price factors by type. Most tests read the tables or call their lookup methods with chosen
 * ids and levels, including values just outside the valid range, to fix what comes back there.
 * Several compare references as well as contents, because rows and named arrays must be separate
 * or shared objects. Tables comes from the base class, and the last test shows that constructing a
 * loader replaces the shared instance.
 */
using static Zephoria.Core.LSRoomType;
using static Zephoria.Core.NumericalType;
using static Zephoria.Core.PermanentBuffTarget;

namespace Zephoria.Core.Tests.Model;

public sealed class BalanceTableTests : CompanyTest
{
    /// <summary>
    /// Entry 0 is the price of unlocking the room; the entries after it lie on a straight line from
    /// 300 at entry 1 to 30,000 at entry 50, a step of 29,700 / 49, or about 606.12. Results are
    /// cut, not rounded: entry 17 is 300 + 16 × 606.12 = 9,997.96 and is stored as 9,997. The same
    /// slope leads on to 59,700 at entry 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1_500)]
    [InlineData(1, 0, 10_000)]
    [InlineData(2, 0, 20_000)]
    [InlineData(3, 0, 30_000)]
    [InlineData(15, 0, 30_000)]
    [InlineData(0, 1, 300)]
    [InlineData(0, 2, 906)]
    [InlineData(0, 10, 5_755)]
    [InlineData(7, 17, 9_997)]
    [InlineData(0, 50, 30_000)]
    [InlineData(15, 99, 59_700)]
    public void A_rooms_price_row_starts_with_its_unlock_price_and_climbs_in_whole_steps(int roomId, int entry, float price) =>
        Assert.Equal(price, Tables.LSRoomUpgradePrice[roomId][entry]);

    [Fact]
    public void Every_room_climbs_the_same_curve_in_a_row_of_its_own()
    {
        var rows = Tables.LSRoomUpgradePrice;

        Assert.Equal((16, 100), (rows.Length, rows[0].Length));
        Assert.All(rows, row => Assert.Equal(rows[0][1..], row[1..]));
        // Arrays compare by reference in Distinct, so 16 distinct rows means 16 separate arrays.
        // Rows with equal contents, such as those of rooms 3 and 15, would still fail here if they
        // were one shared object.
        Assert.Equal(rows.Length, rows.Distinct().Count());
    }

    /// <summary>
    /// This curve runs at two thirds of the room curve: 200 at entry 1, then 19,800 / 49, or about
    /// 404.08, per entry. Entry 3 is 200 + 2 × 404.08 = 1,008.16, cut to 1,008. Entry 0 is 0,
    /// unlike a room's row, which holds the unlock price there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 200)]
    [InlineData(2, 604)]
    [InlineData(3, 1_008)]
    [InlineData(50, 20_000)]
    [InlineData(99, 39_800)]
    public void The_lobby_price_curve_starts_at_nothing(int entry, float price)
    {
        Assert.Equal(100, Tables.LobbyUpgradePrice.Length);
        Assert.Equal(price, Tables.LobbyUpgradePrice[entry]);
    }

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 100 is read at index 99. The price curves
    /// are indexed differently: their entry 0 stands for a level of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1200)]
    [InlineData(10, 1435)]
    [InlineData(11, 1464)]
    [InlineData(37, 2384)]
    [InlineData(50, 2969)]
    [InlineData(51, 3018)]
    [InlineData(73, 4210)]
    [InlineData(99, 5927)]
    [InlineData(100, 6000)]
    public void A_level_earns_its_cash_per_minute(int level, float cash)
    {
        Assert.Equal(100, Tables.LSRoomCashPerMinute.Length);
        Assert.Equal(cash, Tables.LSRoomCashPerMinute[level - 1]);
    }

    /// <summary>
    /// Each string lists 13 display levels, one for each threshold from 1 to 100. The loader offers
    /// the same numbers as a named field and through a dictionary keyed by piece; the name is
    /// looked up by reflection, so renaming a field breaks the test at run time and not at compile
    /// time. Enum as the parameter type lets room and lobby pieces share one theory.
    /// </summary>
    [Theory]
    [InlineData(LSRoomObjectEntityType.WallDeco, "LsroWallDecoLv", "1 1 1 2 2 2 3 3 3 4 4 4 5")]
    [InlineData(LSRoomObjectEntityType.FloorDeco, "LsroFloorDecoLv", "0 1 1 1 2 2 2 3 3 3 4 4 4")]
    [InlineData(LSRoomObjectEntityType.Plant, "LsroPlantLv", "0 0 1 1 1 2 2 2 3 3 3 4 4")]
    [InlineData(LSRoomObjectEntityType.ComputerDesk, "LsroComputerDeskLv", "1 1 1 2 2 2 2 2 3 3 3 3 3")]
    [InlineData(LSRoomObjectEntityType.Chair, "LsroChairLv", "1 1 1 1 2 2 2 2 2 3 3 3 3")]
    [InlineData(LSRoomObjectEntityType.Bed, "LsroBedLv", "1 1 1 1 1 2 2 2 2 2 3 3 3")]
    [InlineData(LSRoomObjectEntityType.Sofa, "LsroSofaLv", "0 1 1 1 1 1 2 2 2 2 2 3 3")]
    [InlineData(LSRoomObjectEntityType.Cabinet, "LsroCabinetLv", "0 0 1 1 1 1 1 2 2 2 2 2 3")]
    [InlineData(LSRoomObjectEntityType.Filter, "LsroFilterLv", "1 1 1 2 2 2 3 3 3 4 4 4 5")]
    [InlineData(LSRoomObjectEntityType.FaceBeauty, "vFaceBeautyLv", "0 1 1 1 2 2 2 3 3 3 4 4 4")]
    [InlineData(LSRoomObjectEntityType.SoundChange, "vSoundChangeLv", "0 0 1 1 1 2 2 2 3 3 3 4 4")]
    [InlineData(LSRoomObjectEntityType.Microphone, "LsroMicrophoneLv", "1 2 2 2 3 3 3 4 4 4 5 5 5")]
    [InlineData(LSRoomObjectEntityType.Phone, "LsroPhoneLv", "1 1 2 2 2 3 3 3 4 4 4 5 5")]
    [InlineData(LSRoomObjectEntityType.Computer, "LsroComputerLv", "1 1 1 2 2 2 3 3 3 4 4 4 5")]
    [InlineData(LSRoomObjectEntityType.SpecialDeco1, "LsroSpecialDeco1Lv", "0 1 1 1 1 1 1 1 1 1 1 1 1")]
    [InlineData(LobbyObjectEntityType.NetworkDevice, "LoNetworkDeviceLv", "1 1 1 1 2 2 2 2 3 3 3 3 4")]
    [InlineData(LobbyObjectEntityType.ACDevice, "LoACDeviceLv", "0 1 1 1 1 2 2 2 2 3 3 3 3")]
    [InlineData(LobbyObjectEntityType.PASDevice, "LoPASDeviceLv", "0 0 1 1 1 1 2 2 2 2 3 3 3")]
    [InlineData(LobbyObjectEntityType.SnackDesk, "LoSnackDeskLv", "0 0 0 1 1 1 1 2 2 2 2 3 3")]
    public void A_piece_has_a_display_level_at_each_threshold(Enum piece, string table, string levels)
    {
        var named = (int[])typeof(ConfigDataLoader).GetField(table)!.GetValue(Tables)!;
        var byPiece = piece is LSRoomObjectEntityType roomPiece
            ? Tables.lsRoomObjEntityDict_kType_vFacadeLv[roomPiece]
            : Tables.lobbyObjEntityDict_kType_vFacadeLv[(LobbyObjectEntityType)piece];

        Assert.Equal(levels, string.Join(' ', named));
        // Both paths must lead to one array, otherwise a change made through one would not show in
        // the other.
        Assert.Same(named, byPiece);
    }

    [Fact]
    public void Rooms_and_lobbies_share_the_thresholds_but_no_piece_shares_a_table()
    {
        int[] thresholds = [1, 5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100];

        Assert.Equal(thresholds, Tables.LsroCategoryTargetLv);
        Assert.Equal(thresholds, Tables.LoCategoryTargetLv);
        Assert.Equal(Enum.GetValues<LSRoomObjectEntityType>(), Tables.lsRoomObjEntityDict_kType_vFacadeLv.Keys);
        Assert.Equal(Enum.GetValues<LobbyObjectEntityType>(), Tables.lobbyObjEntityDict_kType_vFacadeLv.Keys);
        // Distinct goes by reference here, so WallDeco, Filter and Computer count as three tables
        // although their numbers are equal.
        Assert.Equal(15, Tables.lsRoomObjEntityDict_kType_vFacadeLv.Values.Distinct().Count());
    }

    /// <summary>
    /// At level 14 the last threshold reached is 10, the third, and WallDeco shows 1; at 15 it is
    /// the fourth and shows 2. A level of 0 lies below the first threshold and still gives the
    /// first value. SpecialDeco1 departs from the thresholds: it shows 1 from level 2, although the
    /// next threshold is 5.
    /// </summary>
    [Theory]
    [InlineData(LSRoomObjectEntityType.WallDeco, 0, 1)]
    [InlineData(LSRoomObjectEntityType.WallDeco, 14, 1)]
    [InlineData(LSRoomObjectEntityType.WallDeco, 15, 2)]
    [InlineData(LSRoomObjectEntityType.WallDeco, 99, 4)]
    [InlineData(LSRoomObjectEntityType.WallDeco, 100, 5)]
    [InlineData(LSRoomObjectEntityType.FloorDeco, 1, 0)]
    [InlineData(LSRoomObjectEntityType.SpecialDeco1, 1, 0)]
    [InlineData(LSRoomObjectEntityType.SpecialDeco1, 2, 1)]
    [InlineData(LobbyObjectEntityType.NetworkDevice, 1, 1)]
    [InlineData(LobbyObjectEntityType.NetworkDevice, 100, 4)]
    [InlineData(LobbyObjectEntityType.SnackDesk, 14, 0)]
    [InlineData(LobbyObjectEntityType.SnackDesk, 15, 1)]
    public void An_objects_level_picks_the_last_threshold_it_has_reached(Enum piece, int level, int displayLevel) =>
        Assert.Equal(displayLevel, piece is LSRoomObjectEntityType roomPiece
            ? Tables.GetLSRoomObjectFacadeLv(level, roomPiece)
            : Tables.GetLobbyObjectFacadeLv(level, (LobbyObjectEntityType)piece));

    /// <summary>
    /// Reaching level n costs 20 × n diamonds, from 20 for hiring to 200 for level 10. The buff at
    /// level 10 is ten times that of level 1. Asking for level 11, one past the maximum, gives the
    /// prohibitive price of 1e8 and no exception.
    /// </summary>
    [Theory]
    [InlineData(0, PermanentBuffType.Agent1, EmployeeHireCostReduce, 0.025, 0.25)]
    [InlineData(1, PermanentBuffType.Agent2, EmployeeUpgradeCostReduce, 0.0125, 0.125)]
    [InlineData(2, PermanentBuffType.Agent3, EmployeeHireQualityRate, 0.05, 0.5)]
    [InlineData(3, PermanentBuffType.Operator1, LimitBuffPlus1, 0.05, 0.5)]
    [InlineData(4, PermanentBuffType.Operator2, LimitBuffPlus2, 0.05, 0.5)]
    [InlineData(5, PermanentBuffType.Operator3, LimitBuffPlus3, 0.025, 0.25)]
    [InlineData(6, PermanentBuffType.Promoter1, StarShowRevenuePlus, 0.025, 0.25)]
    [InlineData(7, PermanentBuffType.Promoter2, SNSRevenuePlus, 0.025, 0.25)]
    [InlineData(8, PermanentBuffType.Promoter3, FoodRevenuePlus, 0.025, 0.25)]
    [InlineData(9, PermanentBuffType.Promoter4, ShoppingRevenuePlus, 0.025, 0.25)]
    [InlineData(10, PermanentBuffType.Designer1, StarShowFollowerPlus, 0.025, 0.25)]
    [InlineData(11, PermanentBuffType.Designer2, SNSFollowerPlus, 0.025, 0.25)]
    [InlineData(12, PermanentBuffType.Designer3, FoodFollowerPlus, 0.025, 0.25)]
    [InlineData(13, PermanentBuffType.Designer4, ShoppingFollowerPlus, 0.025, 0.25)]
    public void A_worker_is_hired_and_raised_for_twenty_diamonds_a_level(
        int id, PermanentBuffType identity, NumericalType key, float first, float top)
    {
        var values = Tables.WorkerBuffNumericalDefaultValues[id];

        Assert.Equal(
            (14, identity, key), (Tables.WorkerBuffNum, Tables.WorkerBuffTypes[id], Tables.WorkerBuffNumericalTypes[id]));
        Assert.Equal((10, first, top), (values.Length, values[0], values[^1]));
        Assert.Equal([20, 40, 60, 80, 100, 120, 140, 160, 180, 200], Tables.WorkerBuffUpgradePrice[id]);
        Assert.Equal((20, 200, 1e8f), (Price(id, 1, Worker), Price(id, 10, Worker), Price(id, 11, Worker)));
    }

    /// <summary>
    /// The price here is a number of card copies: 1 for the first level, then steps of five up to
    /// 40, and 50 for the last. The check on Card1 + id requires the card members of
    /// PermanentBuffType to be consecutive and in the order of the ids.
    /// </summary>
    [Theory]
    [InlineData(0, LiveBanTriggerProbablityReduce, 0.05, 0.5)]
    [InlineData(1, LiveBanPunishReduce, 0.05, 0.5)]
    [InlineData(2, LiveRoomInteractionHighRewardProbablityPlus, 0.05, 0.5)]
    [InlineData(3, LuckyWheelCountPlus, 1, 10)]
    [InlineData(4, EmployeeHireCostReduce, 0.025, 0.25)]
    [InlineData(5, EmployeeUpgradeCostReduce, 0.0125, 0.125)]
    [InlineData(6, EmployeeHireQualityRate, 0.05, 0.5)]
    [InlineData(7, LimitBuffPlus1, 0.05, 0.5)]
    [InlineData(8, LimitBuffPlus2, 0.05, 0.5)]
    [InlineData(9, LimitBuffPlus3, 0.025, 0.25)]
    [InlineData(10, StarShowRevenuePlus, 0.025, 0.25)]
    [InlineData(13, ShoppingRevenuePlus, 0.025, 0.25)]
    [InlineData(14, StarShowFollowerPlus, 0.025, 0.25)]
    [InlineData(17, ShoppingFollowerPlus, 0.025, 0.25)]
    public void A_card_needs_more_copies_for_each_level(int id, NumericalType key, float first, float top)
    {
        var values = Tables.CardBuffNumericalDefaultValues[id];

        Assert.Equal(
            (18, PermanentBuffType.Card1 + id, key),
            (Tables.CardBuffNum, Tables.CardBuffTypes[id], Tables.CardBuffNumericalTypes[id]));
        Assert.Equal((10, first, top), (values.Length, values[0], values[^1]));
        Assert.Equal([1, 5, 10, 15, 20, 25, 30, 35, 40, 50], Tables.CardBuffUpgradePrice[id]);
        Assert.Equal((1, 50, 1e8f), (Price(id, 1, Card), Price(id, 10, Card), Price(id, 11, Card)));
    }

    [Fact]
    public void Cards_after_the_first_four_give_what_the_workers_give_in_single_precision()
    {
        // Worker n and card n + 4 share a buff, which makes 14 workers and 18 cards. Inserting a
        // worker or a card in the middle of one list shifts this pairing.
        Assert.Equal(Tables.WorkerBuffNumericalTypes, Tables.CardBuffNumericalTypes[4..]);
        Assert.Equal(Tables.WorkerBuffNumericalDefaultValues, Tables.CardBuffNumericalDefaultValues[4..]);
        // The level argument counts from 1, so level 3 reads the third value: 3 × 0.025 = 0.075.
        Assert.Equal(0.075f, Tables.GetPermanentBuffNumericalValue(0, 3, Worker));
        Assert.Equal(0.15f, Tables.GetPermanentBuffNumericalValue(2, 3, Card));
    }

    /// <summary>
    /// The price is 500,000 times the factor of the type that is passed in, not of the studio's own
    /// type: studio 1 asked with StarShow costs 500,000 × 10 = 5,000,000, and with an unknown type
    /// the factor is 1. Only id 0 is free, whatever the type; -1 is charged in full. The ids 3, 7
    /// and -1 all have Shopping as their own type.
    /// </summary>
    [Theory]
    [InlineData(0, StarShow, StarShow, 0)]
    [InlineData(0, Shopping, StarShow, 0)]
    [InlineData(1, SNS, SNS, 50_000_000)]
    [InlineData(2, Food, Food, 500_000_000)]
    [InlineData(3, Shopping, Shopping, 5_000_000_000)]
    [InlineData(1, StarShow, SNS, 5_000_000)]
    [InlineData(2, (LSRoomType)0, Food, 500_000)]
    [InlineData(7, (LSRoomType)5, Shopping, 500_000)]
    [InlineData(-1, Shopping, Shopping, 5_000_000_000)]
    public void A_studio_is_priced_by_its_type_and_the_first_is_free(int id, LSRoomType type, LSRoomType own, float price) =>
        Assert.Equal((own, price), (Tables.GetStudioBindingLSRoomType(id), Tables.GetStudioUnlockPrice(id, type)));

    [Theory]
    [InlineData(StarShow, 10)]
    [InlineData(SNS, 100)]
    [InlineData(Food, 1_000)]
    [InlineData(Shopping, 10_000)]
    [InlineData((LSRoomType)0, 1)]
    [InlineData((LSRoomType)5, 1)]
    public void Studios_lobbies_and_new_streamers_share_a_price_factor_by_type(LSRoomType type, float factor) =>
        Assert.Equal((factor, factor), (Tables.GetStudioBasePriceFactor(type), Tables.GetLobbyBasePriceFactor(type)));

    /// <summary>
    /// Rooms come in fours for each type, and the factor grows with the place among those four.
    /// Room 7 is the fourth SNS room: 100 × (1 + 3 × 0.2) = 160. StarShow climbs faster, from 10 to
    /// 40 at room 3. A room outside the four of the passed type gets the plain factor, as room 5
    /// does with StarShow. The own type depends on the id alone, and ids out of range fall back to
    /// StarShow.
    /// </summary>
    [Theory]
    [InlineData(-1, StarShow, StarShow, 10)]
    [InlineData(0, StarShow, StarShow, 10)]
    [InlineData(3, StarShow, StarShow, 40)]
    [InlineData(5, StarShow, SNS, 10)]
    [InlineData(4, SNS, SNS, 100)]
    [InlineData(7, SNS, SNS, 160)]
    [InlineData(9, Food, Food, 1_200)]
    [InlineData(12, Shopping, Shopping, 10_000)]
    [InlineData(15, Shopping, Shopping, 16_000)]
    [InlineData(16, Shopping, StarShow, 10_000)]
    [InlineData(1, (LSRoomType)0, StarShow, 1)]
    public void A_rooms_type_follows_from_its_id_and_its_price_factor_from_its_place(
        int roomId, LSRoomType type, LSRoomType own, float factor) =>
        Assert.Equal((own, factor), (Tables.GetLSRoomDefaultType(roomId), Tables.GetBasePriceFactor(type, roomId)));

    [Fact]
    public void The_weights_share_out_the_curves_and_the_counts_are_fixed()
    {
        // The five room weights add up to 1, as do the first four lobby numbers below, so the
        // parts of a fully levelled room or lobby cost the whole curve between them. Changing one
        // weight means adjusting another.
        Assert.Equal(
            (0.7f, 0.12f, 0.09f, 0.03f, 0.06f),
            (Tables.employeeWeightInRoom, Tables.baseDecorationWeightInRoom, Tables.furnitureWeightInRoom,
                Tables.softwareWeightInRoom, Tables.hardwareWeightInRoom));
        Assert.Equal(
            (0.4f, 0.2f, 0.2f, 0.2f, 2f),
            (Tables.networkWeightInRoom, Tables.airConditionerWeightInRoom, Tables.primaryAirSystemWeightInRoom,
                Tables.snackAreaWeightInRoom, Tables.EmployeeRefreshInterval));
        Assert.Equal(
            (4, 16, 4, 5, 100, 100, 100, 8, 10),
            (Tables.MaxStudioNum, Tables.MaxLSRoomNum, Tables.MaxLobbyNum, Tables.CompanyMaxLv, Tables.LSRoomObjectMaxLv,
                Tables.LobbyObjectMaxLv, Tables.EmployeeMaxLv, Tables.EmployeeBaseWorkingTime, Tables.PermanentBuffMaxLv));
        // Of the rooms checked only room 0 starts out Ready, and even lobby 0 has to be opened
        // first.
        Assert.Equal(
            (LSRoomStatus.Ready, LSRoomStatus.Hidden, LSRoomStatus.Hidden, false),
            (Tables.GetLSRoomDefaultStatus(0), Tables.GetLSRoomDefaultStatus(1), Tables.GetLSRoomDefaultStatus(15),
                Tables.GetLobbyDefaultStatus(0)));
    }

    [Fact]
    public void Streamers_and_objects_take_their_share_of_a_level_and_nothing_past_the_curve()
    {
        // Level 2 earns 1,224, of which a streamer takes 0.7. Levels 0 and 101 lie outside the
        // curve and earn 0 instead of failing.
        Assert.Equal(
            (0, 0.7f * 1224, 0.7f * 6000, 0),
            (Tables.GetEmployeeCashPerMinute(0), Tables.GetEmployeeCashPerMinute(2), Tables.GetEmployeeCashPerMinute(100),
                Tables.GetEmployeeCashPerMinute(101)));
        // The second argument is the current level, used directly as the entry in the price row.
        // At level 100 there is no further entry, and the answer is 1e10, too high to be paid by
        // accident.
        Assert.Equal(
            (0.7f * 1500, 0.7f * 59_700, 1e10f),
            (Tables.GetEmployeeBaseUpgradePrice(0, 0), Tables.GetEmployeeBaseUpgradePrice(7, 99),
                Tables.GetEmployeeBaseUpgradePrice(0, 100)));
        Assert.Equal(
            (0.12f * 1200, 0, 0, 0),
            (Tables.GetLSRoomObjectCashPerMinute(LSRoomObjectType.BaseDecoration, 1),
                Tables.GetLSRoomObjectCashPerMinute(LSRoomObjectType.BaseDecoration, 0),
                Tables.GetLSRoomObjectCashPerMinute(LSRoomObjectType.BaseDecoration, 101),
                Tables.GetLSRoomObjectCashPerMinute(LSRoomObjectType.SpecialDecoration, 50)));
        // SpecialDecoration has no weight: it earns nothing, as checked above, but is charged the
        // full curve, 300 at entry 1. An unknown lobby type is likewise charged the full 604.
        Assert.Equal(
            (300, 0.06f * 59_700, 1e10f),
            (Tables.GetLSRoomObjectBaseUpgradePrice(LSRoomObjectType.SpecialDecoration, 0, 1),
                Tables.GetLSRoomObjectBaseUpgradePrice(LSRoomObjectType.Hardware, 5, 99),
                Tables.GetLSRoomObjectBaseUpgradePrice(LSRoomObjectType.BaseDecoration, 0, 100)));
        Assert.Equal(
            (0.4f * 200, 604, 1e10f),
            (Tables.GetLobbyObjectBaseUpgradePrice(LobbyObjectType.Network, 1),
                Tables.GetLobbyObjectBaseUpgradePrice((LobbyObjectType)0, 2),
                Tables.GetLobbyObjectBaseUpgradePrice(LobbyObjectType.SnackArea, 100)));
    }

    /// <summary>
    /// A result of 0 is ambiguous: SpecialDecoration really has 0 for its key, while a wrong pair
    /// also returns 0 but logs an error. The log therefore has to be checked along with the value.
    /// Rooms and lobbies word their messages differently, and a wrong type is told apart from a
    /// wrong key.
    /// </summary>
    [Theory]
    [InlineData(LSRoomObjectType.Furniture, WorkingTime, 0.016, null)]
    [InlineData(LSRoomObjectType.Software, SendGiftPerSecond, 0.01, null)]
    [InlineData(LSRoomObjectType.SpecialDecoration, BindingRoomRevenuePlus, 0, null)]
    [InlineData(LSRoomObjectType.BaseDecoration, GiftPrice, 0, "GetLSRoomObjectNumericalBaseValue: NumericalType Error!")]
    [InlineData((LSRoomObjectType)6, WorkingTime, 0, "GetLSRoomObjectNumericalBaseValue: LSRoomObjectType Error!")]
    [InlineData(LobbyObjectType.Network, Bandwidth, 10, null)]
    [InlineData(LobbyObjectType.SnackArea, WorkingTime, 0.016, null)]
    [InlineData(LobbyObjectType.Network, WorkingTime, 0, "GetLobbyObjectNumericalBaseValue: NumericalType Error!")]
    [InlineData((LobbyObjectType)0, Bandwidth, 0, "GetLobbyObjectNumericalBaseValue: LobbyRoomObjectType Error!")]
    public void A_level_of_an_object_adds_its_base_value_and_an_unknown_pair_is_logged_as_an_error(
        Enum type, NumericalType key, float value, string? error)
    {
        // Lines logged while the company was set up would otherwise be counted against the call
        // under test.
        Game.LogLines.Clear();

        Assert.Equal(value, type is LSRoomObjectType roomType
            ? Tables.GetLSRoomObjectNumericalBaseValue(roomType, key)
            : Tables.GetLobbyObjectNumericalBaseValue((LobbyObjectType)type, key));
        Assert.Equal(error is null ? [] : [$"error: {error}"], Game.LogLines);
    }

    /// <summary>
    /// The constructor itself sets the static instance, so creating a second loader redirects
    /// whoever reads ConfigDataLoader.instance from then on.
    /// </summary>
    [Fact]
    public void A_new_holder_is_the_one_that_every_entity_reads()
    {
        var holder = new ConfigDataLoader(Company);

        Assert.Same(holder, ConfigDataLoader.instance);
    }

    private static float Price(int id, int toLv, PermanentBuffTarget target) =>
        Tables.GetPermanentBuffUpgradePrice(id, toLv, target);
}
