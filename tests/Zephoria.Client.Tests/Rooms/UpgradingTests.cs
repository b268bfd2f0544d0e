/*
 * Plays the same upgrade scenarios on a room's screen and on a lobby's, which both come back from
 * Open as an UpgradeScreen. A test builds its own GameHarness, opens a screen, taps, holds or
 * clicks, and then compares what the widgets show with what the company holds. Place chooses
 * between room 0 and lobby 0, and Levels and PriceOf read the company's own figures for it, so a
 * label that was not refreshed shows up as a mismatch.
 */
using Zephoria.Client.Screens.Room;
using Zephoria.Client.Screens.Sponsor;
using Zephoria.Client.UI.Common.Upgrading;
using Zephoria.Content.Pictures;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Rooms;

/// <summary>What the room and lobby screens do alike.</summary>
public sealed class UpgradingTests
{
    public enum Place
    {
        Room,
        Lobby,
    }

    /// <summary>
    /// Index of the room object that is paid for in diamonds and has a single level. It is paired
    /// with Place.Room alone.
    /// </summary>
    private const int Showpiece = 4;

    /// <summary>
    /// Canvas points are measured from the middle with Y upwards, so this lies 200 units above the
    /// centre, clear of the panel in the lower part.
    /// </summary>
    private static readonly Vector2 InTheCity = new(0, 200);

    [Theory]
    [InlineData(Place.Room, 0)]
    [InlineData(Place.Room, 1)]
    [InlineData(Place.Room, 2)]
    [InlineData(Place.Room, 3)]
    [InlineData(Place.Lobby, 0)]
    [InlineData(Place.Lobby, 1)]
    [InlineData(Place.Lobby, 2)]
    [InlineData(Place.Lobby, 3)]
    public void A_tap_buys_one_level_of_the_chosen_object_and_a_long_press_goes_on_buying(Place place, int index)
    {
        using var game = new GameHarness(RoomSetups.Vacant);
        var screen = Open(game, place);
        game.Click(screen.slots[index].Node);
        // Both are read before the tap, because a purchase changes the cash and the price of the
        // next level alike.
        var (cash, price) = (game.Company.TotalCash, PriceOf(game, place, index));
        Assert.Equal(ToolClass.GetNumString(price), screen.upgradPrice.Text);

        game.Tap(screen.upgradBtn);
        // The tolerance leaves room for the little that the company earns while the tap plays out.
        Assert.Equal(cash - price, game.Company.TotalCash, tolerance: 3);

        // Once after a second, and once more on release.
        game.Hold(screen.upgradBtn, 1.2f);
        // The chosen object goes from 1 to 2 by the tap and to 4 by the two purchases of the hold.
        // The others must stay at 1, which catches a purchase that lands on a neighbour.
        Assert.Equal(screen.slots.Select((_, slot) => slot == index ? 4 : 1), Levels(game, place));
        Assert.Equal(screen.slots.Select((_, slot) => slot == index), screen.slots.Select(slot => slot.IsChosen));
        Assert.Equal("4", screen.lvText.Text);
        Assert.Equal(ToolClass.GetNumString(PriceOf(game, place, index)), screen.upgradPrice.Text);
    }

    [Theory]
    [InlineData(Place.Room, 0, @"\+[1-9]\d*")]
    [InlineData(Place.Room, 1, @"\+[1-9]\d*;\+1M")]
    [InlineData(Place.Room, 2, @"\+[1-9]\d*;\+ \d\.\d%")]
    [InlineData(Place.Room, Showpiece, @"\+ 10\.0%")]
    [InlineData(Place.Lobby, 0, @"\+10M/S")]
    [InlineData(Place.Lobby, 3, @"\+1M")]
    public void An_object_lists_what_its_next_level_adds(Place place, int index, string pattern)
    {
        // The screen opens on object 1, so the click below is a real change of choice in the rows
        // with another index, and the texts have to follow it.
        using var game = new GameHarness(RoomSetups.Staffed);
        var screen = Open(game, place, index: 1);

        game.Click(screen.slots[index].Node);

        // Joining the visible texts and anchoring the pattern fixes their number and order too: a
        // pattern with one semicolon fails if a third text is left showing.
        Assert.Matches($"^{pattern}$", string.Join(';', screen.addTexts.Where(text => text.IsShown).Select(text => text.Text)));
    }

    [Fact]
    public void The_showpiece_costs_diamonds_and_counts_from_nought_to_its_only_level()
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        var screen = game.OpenRoom(0, Showpiece);
        // The 7 diamonds on top must be left over at the end, which shows that the price was taken
        // exactly once. This counts on a company that starts with none.
        game.Company.AddDiamond(PriceOf(game, Place.Room, Showpiece) + 7);
        Assert.Equal(("0", 0), (screen.lvText.Text, screen.lvImage.Fill));
        Assert.Same(Elements.Sprite(PicturePaths.Gem), screen.upgradPriceType.Picture);

        // Two seconds is longer than a held button needs to buy again, so a second attempt at the
        // top level would show as a toast or as missing diamonds.
        game.Hold(screen.upgradBtn, 2);

        Assert.Equal(7, game.Company.TotalDiamond);
        Assert.Equal(("1", 1), (screen.lvText.Text, screen.lvImage.Fill));
        Assert.True(screen.maxLvObj.IsShown);
        // The button joins the texts as a Widget so that one check covers both: at the top level
        // there is nothing left to add and nothing to press.
        Assert.DoesNotContain(screen.addTexts.Append<Widget>(screen.upgradBtn), widget => widget.IsShown);
        Assert.Empty(game.Toasts);
    }

    [Theory]
    [InlineData(Place.Room, 0, true, "Cash_NotEnough")]
    [InlineData(Place.Room, 0, false, "Cash_NotEnough")]
    [InlineData(Place.Lobby, 0, true, "Cash_NotEnough")]
    [InlineData(Place.Lobby, 0, false, "Cash_NotEnough")]
    [InlineData(Place.Room, Showpiece, false, "Diamond_NotEnough")]
    public void A_held_button_is_refused_once_and_the_sponsor_helps_out_when_little_is_missing(
        Place place, int index, bool isNearlyThere, string message)
    {
        using var game = new GameHarness(RoomSetups.Vacant);
        var screen = Open(game, place, index);
        // The cash is set once the screen is open, so the refusal has to come from the balance at
        // the time of the press. Being 50 short brings the sponsor; having nothing at all does
        // not.
        game.Company.economicDataMgr.cash = isNearlyThere ? PriceOf(game, place, index) - 50 : 0;

        // The pointer goes down and stays down for two seconds, time enough for the hold to try
        // again, yet one toast is expected.
        game.Press(screen.upgradBtn.CanvasArea.Centre);
        game.Run(2);

        Assert.Equal([Elements.Localized(message)], game.Toasts);
        Assert.Equal(1, Levels(game, place)[index]);
        Assert.Equal(isNearlyThere ? 1 : 0, game.Screens.OfType<SupportUIController>().Count());
        if (isNearlyThere)
        {
            // The finger from the press above is still down and has to be lifted before other
            // buttons are clicked. Reaching level 2 then shows that the sponsor's gift made up the
            // missing 50.
            game.Release(screen.upgradBtn.CanvasArea.Centre);
            game.Click(game.Screen<SupportUIController>().firstFreeBtn);
            game.Click(screen.upgradBtn);
            Assert.Equal(2, Levels(game, place)[index]);
        }
    }

    [Theory]
    [InlineData(Place.Room, true)]
    [InlineData(Place.Room, false)]
    [InlineData(Place.Lobby, true)]
    [InlineData(Place.Lobby, false)]
    public void A_double_click_closes_the_panel_opens_nothing_and_gives_back_the_hud_and_the_zoom(Place place, bool isOnButton)
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        var screen = Open(game, place, index: 2);
        // A room's screen has a close button of its own; for a lobby the cast yields null and the
        // shared closeBtn is taken.
        var button = (screen as LSRoomUIController)?.dwCloseBtn ?? screen.closeBtn;
        var point = isOnButton ? button.CanvasArea.Centre : InTheCity;
        // Opening must have moved the zoom and the HUD first, or finding them back in place below
        // would prove nothing.
        Assert.NotEqual(18, game.Hud.pinchCamera.Zoom);
        Assert.NotEqual(0, game.Hud.settingNode.Position.X);

        // The second tap comes a quarter of a second after the first, when the closing has begun,
        // and must not reach through to the city and open another panel.
        game.Tap(point);
        game.Run(0.25f);
        game.Tap(point);
        game.Settle();

        Assert.True(screen.Node.IsDestroyed);
        Assert.Empty(game.Screens);
        Assert.Equal(18, game.Hud.pinchCamera.Zoom);
        Assert.True(game.CanReach(game.Hud.settingsBtn));
        Assert.Equal((0, 0), (game.Hud.nowroomObjId, game.Hud.nowlobbyObjId));
    }

    [Theory]
    [InlineData(Place.Room)]
    [InlineData(Place.Lobby)]
    public void A_double_click_in_the_city_opens_one_panel_which_leaves_the_upper_part_clear(Place place)
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        Open(game, place);
        // One tap closes the panel, and two seconds pass so that it does not count as part of the
        // double click that follows.
        game.Tap(InTheCity);
        game.Run(2);

        game.Tap(InTheCity);
        game.Run(0.15f);
        game.Tap(InTheCity);
        game.Settle();

        var screen = Assert.IsAssignableFrom<UpgradeScreen>(Assert.Single(game.Screens));
        var top = (screen as LSRoomUIController)?.roomBtnImage ?? screen.nodeTS;
        // Adding 0.5 turns a height measured from the middle into a share of the canvas from its
        // lower edge: a top edge at -0.15 of the height gives 0.35, which is in range.
        Assert.InRange((top.CanvasArea.Max.Y / game.Host.Canvas.Size.Y) + 0.5f, 0.3f, 0.42f);
    }

    /// <summary>
    /// A room needs a further click on roomBtnImage after opening, a lobby does not. Index is the
    /// object chosen at the start.
    /// </summary>
    private static UpgradeScreen Open(GameHarness game, Place place, int index = 0)
    {
        if (place == Place.Lobby)
        {
            return game.OpenLobby(0, index);
        }

        var room = game.OpenRoom(0, index);
        game.Click(room.roomBtnImage);
        return room;
    }

    /// <summary>
    /// The levels come in the order of ObjectInfos, which is also the order of the screen's slots,
    /// so a position here can be compared with a slot index.
    /// </summary>
    private static int[] Levels(GameHarness game, Place place) => place == Place.Room
        ? [.. game.Company.AllLiveStreamRooms[0].ObjectInfos.Select(roomObject => roomObject.Lv)]
        : [.. game.Company.AllLobbies[0].ObjectInfos.Select(facility => facility.Lv)];

    private static float PriceOf(GameHarness game, Place place, int index) => place == Place.Room
        ? game.Company.AllLiveStreamRooms[0].ObjectInfos[index].UpgradePrice
        : game.Company.AllLobbies[0].ObjectInfos[index].UpgradePrice;
}
