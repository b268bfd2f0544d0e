/*
 * Checks the prices, levels, looks and sums of rooms, lobbies, studios and their objects, and what
 * happens to a room when a streamer is seated or replaced. The tests change the entities under
 * Building, or act through Company, and then read the result from views such as
 * Company.AllLiveStreamRooms, which follow the entities. A new object is at level 1, so higher
 * levels are reached by repeated Upgrade calls. The expected numbers are the game's balance, so a
 * change to its prices or values has to be repeated here.
 */
using static Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Core.Tests.Model;

public sealed class RoomTests : CompanyTest
{
    /// <summary>
    /// The house costs ten times the unlock price, so room 1 unlocks at 200,000 and its house costs
    /// 2,000,000. The comparison is exact, without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, LSRoomStatus.Ready, LSRoomType.StarShow, 15_000)]
    [InlineData(1, LSRoomStatus.Hidden, LSRoomType.StarShow, 200_000)]
    [InlineData(2, LSRoomStatus.Hidden, LSRoomType.StarShow, 600_000)]
    [InlineData(4, LSRoomStatus.Hidden, LSRoomType.SNS, 3_000_000)]
    [InlineData(7, LSRoomStatus.Hidden, LSRoomType.SNS, 4_800_000)]
    [InlineData(10, LSRoomStatus.Hidden, LSRoomType.Food, 42_000_000)]
    [InlineData(13, LSRoomStatus.Hidden, LSRoomType.Shopping, 360_000_000)]
    [InlineData(15, LSRoomStatus.Hidden, LSRoomType.Shopping, 480_000_000)]
    public void A_new_room_has_its_type_and_price(int id, LSRoomStatus status, LSRoomType type, float price)
    {
        var room = Company.AllLiveStreamRooms[id];

        Assert.Equal((status, type, price, 10 * price), (room.Status, room.LSRType, room.UnlockPrice, room.HousePurchasePrice));
    }

    [Fact]
    public void A_new_room_sums_its_objects_and_earns_nothing()
    {
        var room = Company.AllLiveStreamRooms[0];

        Near(3600, room.AttrGiftPrice);
        Near(8.016, room.AttrWorkingTime);
        Near(0.01, room.AttrSendGiftPerSecond);
        // Five objects at level 1 give the 5. The 402 fits four objects that end at level 100 and
        // one that ends at level 2.
        Near(5 / 402.0, room.Progress);
        // The objects already have values, but without a streamer the room has no income and no
        // followers.
        Assert.Equal((0, 0, 0), (room.CashPerMinute, room.RentalPricePerMinute, room.AttrFollowers));
    }

    /// <summary>
    /// The price is that of the next upgrade, so at level 100 it jumps to 1e11, far off the curve
    /// that stands at 71,640 one level earlier. Object 4 gains its 0.1 at level 2, and a further
    /// Upgrade call changes neither its value nor its price.
    /// </summary>
    [Theory]
    [InlineData(0, 1, NumericalType.GiftPrice, 24, 360)]
    [InlineData(0, 50, NumericalType.GiftPrice, 59.38, 36_000)]
    [InlineData(0, 99, NumericalType.GiftPrice, 118.54, 71_640)]
    [InlineData(0, 100, NumericalType.GiftPrice, 120, 1e11)]
    [InlineData(1, 1, NumericalType.GiftPrice, 18, 270)]
    [InlineData(1, 50, NumericalType.WorkingTime, 0.8, 27_000)]
    [InlineData(2, 17, NumericalType.SendGiftPerSecond, 0.0116, 2_999.1)]
    [InlineData(2, 100, NumericalType.SendGiftPerSecond, 0.0199, 1e11)]
    [InlineData(3, 10, NumericalType.GiftPrice, 14.35, 3_453)]
    [InlineData(4, 1, NumericalType.BindingRoomRevenuePlus, 0, 200)]
    [InlineData(4, 3, NumericalType.BindingRoomRevenuePlus, 0.1, 200)]
    public void An_objects_level_sets_its_value_and_price(int id, int level, NumericalType key, double value, double price)
    {
        var obj = ObjectAt(id, level);

        Near(value, obj[key]);
        Near(price, obj.UpgradePrice);
    }

    /// <summary>
    /// The pieces of an object change in turn, not together. At level 14 the wall decoration is
    /// next, at level 15 it has moved from 1 to 2 and the floor decoration is next. Null means that
    /// no piece has a further look to reach.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "WallDeco_1 FloorDeco_0 Plant_0", FloorDeco)]
    [InlineData(0, 14, "WallDeco_1 FloorDeco_1 Plant_1", WallDeco)]
    [InlineData(0, 15, "WallDeco_2 FloorDeco_1 Plant_1", FloorDeco)]
    [InlineData(0, 99, "WallDeco_4 FloorDeco_4 Plant_4", WallDeco)]
    [InlineData(0, 100, "WallDeco_5 FloorDeco_4 Plant_4", null)]
    [InlineData(1, 5, "ComputerDesk_1 Chair_1 Bed_1 Sofa_1 Cabinet_0", Cabinet)]
    [InlineData(4, 1, "Room_0_SpecialDeco1_0", SpecialDeco1)]
    [InlineData(4, 2, "Room_0_SpecialDeco1_1", null)]
    public void Pieces_change_their_look_at_thresholds(int id, int level, string models, LSRoomObjectEntityType? next)
    {
        // The view is taken before the upgrades on purpose: it has to show the new level without
        // being fetched again.
        var view = Company.AllLiveStreamRooms[0].ObjectInfos[id];
        ObjectAt(id, level);

        Assert.Equal(models, string.Join(' ', view.Facade3DPrefabNameDict.Values));
        Assert.Equal(next, view.NextFacadeUpgradeTarget);
    }

    /// <summary>
    /// The columns are gift price, followers, gifts per second, working time and room revenue, in
    /// the order of the calls below. Gift gains are on the room's scale: 28.8 is the gain for
    /// object 0 at level 1, though the object's own value is only 59.38 at level 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "28.8 - - - -")]
    [InlineData(1, 1, "21.6 - - 0.016 -")]
    [InlineData(1, 100, "- - - - -")]
    [InlineData(2, 1, "7.2 - 0.0001 - -")]
    [InlineData(4, 1, "- - - - 0.1")]
    [InlineData(4, 2, "- - - - -")]
    public void The_next_level_shows_only_the_gains_that_it_brings(int id, int level, string gains)
    {
        var room = Company.AllLiveStreamRooms[0];
        ObjectAt(id, level);

        // The calls share one gain variable. This works because arguments are evaluated from left
        // to right, so each Shown receives its number before the next call overwrites it.
        Assert.Equal(gains, string.Join(
            ' ',
            Shown(room.GetNextLvAttrGiftPricePlus(id, out var gain), gain),
            Shown(room.GetNextLvAttrFollowersPlus(id, out gain), gain),
            Shown(room.GetNextLvAttrSendGiftPerSecondPlus(id, out gain), gain),
            Shown(room.GetNextLvAttrWorkingTimePlus(id, out gain), gain),
            Shown(room.GetNextLvRoomRevenuePlus(id, out gain), gain)));

        // A dash needs both a false result and a gain of 0, so a method that returns false but
        // leaves a number behind is caught.
        static string Shown(bool gains, float gain) => gains || gain != 0 ? FormattableString.Invariant($"{gain:G3}") : "-";
    }

    [Fact]
    public void Seating_hands_back_the_streamer_replaced_and_keeps_the_newcomers_values_until_their_next_change()
    {
        var first = OpenAndStaff(0);
        var (room, view) = (Building.lsRooms[0], Company.AllLiveStreamRooms[0]);
        // Both values are read before the exchange, as the room's cash falls to 0 with the
        // newcomer and the gift price has to be compared with its earlier self.
        var (gift, cash) = (first[NumericalType.GiftPrice], view.CashPerMinute);
        var newcomer = Employee.RandomGenerateEmployee(LSRoomType.StarShow, EmployeeQuality.B, 0, firstTimeGen: true);

        room.DeployEmployee(newcomer, out var replaced);
        // The replaced streamer moves to an empty room, so nobody is handed back.
        Building.lsRooms[1].DeployEmployee(first, out var none);

        Assert.NotEqual(0, cash);
        Assert.Equal((first, (Employee?)null, 0f), (replaced, none, view.CashPerMinute));
        // The move sets the price factor to 20 at once, but the gift price is still the one from
        // room 0, because seating alone does not recompute it.
        Assert.Equal(
            (true, 1, 20f, gift), (first.isWorking, first.lsRoomID, first.basePriceFactor, first[NumericalType.GiftPrice]));
        // The room's total is the sum of its objects' gift prices plus that of the streamer now
        // seated, with nothing left of the one who went.
        Near(
            room.objs.Sum(obj => obj[NumericalType.GiftPrice]) + newcomer[NumericalType.GiftPrice],
            room[NumericalType.GiftPrice]);
    }

    [Theory]
    [InlineData(0, LSRoomType.StarShow, 800)]
    [InlineData(1, LSRoomType.SNS, 8_000)]
    [InlineData(2, LSRoomType.Food, 80_000)]
    [InlineData(3, LSRoomType.Shopping, 800_000)]
    public void A_new_lobby_is_locked_and_unsummed_and_priced_by_its_type(int id, LSRoomType type, float network)
    {
        var lobby = Company.AllLobbies[id];

        // Progress is already 0.01, which fits four objects at level 1 of 100, while bandwidth and
        // working time stay 0 until the lobby is first summed.
        Assert.Equal(
            (id, false, type, 0.01f, 0f, 0f),
            (lobby.Id, lobby.IsUnlock, lobby.BindingLSRoomType, lobby.Progress, lobby.AttrBadnwidth, lobby.AttrWorkingTime));
        // The first object sets the price and the other three cost half of it: 800, 400, 400, 400
        // in lobby 0.
        Assert.Equal([network, network / 2, network / 2, network / 2], lobby.ObjectInfos.Select(obj => obj.UpgradePrice));
    }

    [Fact]
    public void A_lobby_counts_once_it_is_summed()
    {
        var lobby = Company.AllLobbies[0];
        Assert.Equal((0, 0, 0.01f), (lobby.AttrBadnwidth, lobby.AttrWorkingTime, lobby.Progress));

        // The arguments are the object and then the lobby. The upgrade sums lobby 1 although it is
        // still locked, and its network object at level 2 gives 2 * 10 = 20.
        Company.UpgradeLobbyObject(0, 1);
        Assert.Equal((false, 20), (Company.AllLobbies[1].IsUnlock, Company.AllLobbies[1].AttrBadnwidth));

        // Unlocking sums the lobby too: 10 from object 0, and a working time of 0.048, which is 3
        // * 0.016 from the other three.
        Company.UnlockLobby(0);

        Near(10, lobby.AttrBadnwidth);
        Near(0.048, lobby.AttrWorkingTime);
        // Object 0 brings bandwidth and no working time. An object that lacks the value asked for
        // returns false and sets the gain to 0.
        Assert.Equal((true, 10), (lobby.GetNextLvAttrBadnwidthPlus(0, out var gain), gain));
        Assert.Equal((false, 0), (lobby.GetNextLvAttrBadnwidthPlus(1, out gain), gain));
        Assert.Equal((false, 0), (lobby.GetNextLvAttrWorkingTimePlus(0, out gain), gain));
        Assert.Equal((true, 0.016f), (lobby.GetNextLvAttrWorkingTimePlus(3, out gain), gain));
    }

    /// <summary>
    /// Prices depend on the lobby but sprites do not: object 0 at level 1 looks the same in lobbies
    /// 0 and 3. The last row makes 100 upgrades to reach the closing price of 1e11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 800, "NetworkDevice_2D_Logo_1")]
    [InlineData(0, 1, 2, 1_208, "ACDevice_2D_Logo_0")]
    [InlineData(3, 0, 1, 800_000, "NetworkDevice_2D_Logo_1")]
    [InlineData(1, 3, 50, 400_000, "SnackDesk_2D_Logo_2")]
    [InlineData(0, 0, 101, 1e11, "NetworkDevice_2D_Logo_4")]
    public void A_lobby_objects_level_sets_its_price_and_look(int lobbyId, int id, int level, double price, string sprite)
    {
        var obj = Building.lobbies[lobbyId].objs[id];
        Repeat(level - 1, obj.Upgrade);

        Near(price, obj.UpgradePrice);
        Assert.Equal([sprite], obj.Info.Facade2DSpriteNameDict.Values);
    }

    [Fact]
    public void A_studio_counts_only_its_working_rooms()
    {
        Assert.Equal([0, 5e7f, 5e8f, 5e9f], Company.AllStudios.Select(studio => studio.UnlockPrice));
        Assert.Equal([true, false, false, false], Company.AllStudios.Select(studio => studio.IsUnlock));

        // Room 5 belongs to studio 1, which holds rooms 4 to 7. The studio counts it although the
        // studio itself is not unlocked.
        OpenAndStaff(5);

        var room = Company.AllLiveStreamRooms[5];
        Assert.NotEqual(0, room.CashPerMinute);
        Assert.Equal([0, room.CashPerMinute, 0, 0], Company.AllStudios.Select(studio => studio.CashPerMinute));
        // Progress is averaged over four rooms, and a room where nobody works adds 0. That is why
        // studio 0 shows 0 although the objects in room 0 have levels.
        Assert.Equal([0, room.Progress / 4, 0, 0], Company.AllStudios.Select(studio => studio.Progress));
    }

    [Fact]
    public void Views_and_their_lists_are_made_once_and_read_the_entities_through()
    {
        var (studios, rooms, lobbies) = (Company.AllStudios, Company.AllLiveStreamRooms, Company.AllLobbies);
        var roomsOfStudio = Building.Studios[1].lsRoomInfos;

        // The entity is changed directly, after the views were fetched, so the level 2 read below
        // can only come from a view that looks through to it.
        Building.lsRooms[5].objs[0].Upgrade();

        Assert.Equal((studios, rooms, lobbies), (Company.AllStudios, Company.AllLiveStreamRooms, Company.AllLobbies));
        Assert.Same(roomsOfStudio, Building.Studios[1].lsRoomInfos);
        Assert.Equal(rooms.GetRange(4, 4), roomsOfStudio);
        Assert.Same(Building.lsRooms[5].Info, rooms[5]);
        Assert.Same(rooms[5].ObjectInfos, rooms[5].ObjectInfos);
        Assert.Equal(2, rooms[5].ObjectInfos[0].Lv);
        Assert.Equal(("Studio_Name_2", "Studio_Description_2"), (studios[2].NameKey, studios[2].DescriptionKey));
    }

    /// <summary>
    /// Raises an object of room 0 from level 1, so level 1 means no call at all. Call it once per
    /// object in a test, since a second call would add to the levels already gained.
    /// </summary>
    private static LSRoomObject ObjectAt(int id, int level)
    {
        var obj = Building.lsRooms[0].objs[id];
        Repeat(level - 1, obj.Upgrade);
        return obj;
    }
}
