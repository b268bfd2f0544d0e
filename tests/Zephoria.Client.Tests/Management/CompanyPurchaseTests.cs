/*
 * Buys rooms, houses and studios through the game's own screens and checks what the rows offer
 * next, what is left of the cash and where the tutorial goes. StateOf turns the visible marks of a
 * row into a phrase such as "buy rented", so that a purchase shows as a change of words. Offer
 * brings the three kinds of goods into one shape, a button, a price and a check, for the theory on
 * shortfalls. Tests that compare cash with a price call HoldCashAt first, because running income
 * would move the balance.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.NewStudio;
using Zephoria.Client.Screens.Sponsor;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Management;

public sealed class CompanyPurchaseTests
{
    /// <summary>
    /// Public because a public theory takes it as a parameter, and C# rejects a parameter type that
    /// is less accessible than its method.
    /// </summary>
    public enum Goods
    {
        Room,
        House,
        Studio,
    }

    /// <summary>Houses are for sale, room 10 is on offer, and studios 1 and 3 are still locked.</summary>
    private static GameSetup Landlord => new() { Company = company => company.Furnished(9, level: 2) };

    [Fact]
    public void Unlocking_a_studios_first_room_offers_the_next_and_opens_the_lobby()
    {
        using var game = new GameHarness(GameSetup.New);
        var list = game.OpenCompany().buildRoomNode;
        CompanyBuildUIItem[] rows = [list.RoomRow(0), list.RoomRow(1), list.RoomRow(2), list.LobbyRow(0)];
        // In a new game just the first room can be unlocked; the rooms after it and the lobby wait
        // for that.
        Assert.Equal(["unlock", "locked", "locked", "locked"], rows.Select(StateOf));

        game.Click(rows[0].unlockRoomBtn);

        // The offer moves on by one room only: room 1 can now be unlocked while room 2 stays
        // locked.
        Assert.Equal(["have rented", "unlock", "locked", "have"], rows.Select(StateOf));
    }

    [Fact]
    public void A_double_click_unlocks_a_room_but_leaves_its_house_for_a_click_of_its_own()
    {
        using var game = new GameHarness(Landlord);
        var row = game.OpenCompany().buildRoomNode.RoomRow(10);

        // The buy button comes up once the room is unlocked, and the second tap must not press it.
        // Had it done so, the row would read "have" and not "buy rented".
        game.DoubleClick(row.unlockRoomBtn);
        Assert.Equal("buy rented", StateOf(row));

        game.Click(row.buyBtn);
        Assert.Equal("have", StateOf(row));
    }

    [Theory]
    [InlineData(Goods.Room)]
    [InlineData(Goods.House)]
    [InlineData(Goods.Studio)]
    public void A_shortfall_is_told_a_small_one_brings_the_sponsor_and_the_exact_price_buys(Goods goods)
    {
        using var game = new GameHarness(Landlord);
        // Offer also opens the screen that holds the button, so it has to run before the first
        // click.
        var (button, price, isBought) = Offer(game, goods);

        game.HoldCashAt(0);
        game.Click(button);
        Assert.Equal([Elements.Localized("Cash_NotEnough")], game.Toasts);
        // With no cash at all the toast is the whole answer; no sponsor screen may join the one
        // already open.
        Assert.Single(game.Screens);

        // The gap is half of what the sponsor pays, so if that were 100 the player would be 50
        // short and one sponsorship would cover it. Closing the sponsor's screen must not buy
        // anything.
        game.HoldCashAt(price - (game.Company.AdSponsorCash / 2));
        game.Click(game.Open<SupportUIController>(button).closeBtn);
        Assert.False(isBought());

        // The limit is inclusive: cash equal to the price is enough, and the balance of exactly 0
        // afterwards shows that the price was taken once and in full.
        game.HoldCashAt(price);
        game.Click(button);
        Assert.True(isBought());
        Assert.Equal(0, game.Company.TotalCash);
    }

    [Fact]
    public void Studios_are_bought_in_any_order_and_the_screen_then_closes()
    {
        using var game = new GameHarness(GameSetup.New);
        game.HoldCashAt(1e10f);
        var entries = game.OpenStudios().Node.GetBelow<BuildStudioUIItem>().ToList();
        Assert.Equal(["x1", "x10", "x100", "x1.00K"], entries.Select(entry => entry.profitText.Text));
        // The first studio is already owned in a new game, so its entry has no unlock button.
        Assert.Equal([false, true, true, true], entries.Select(entry => entry.unlockBtn.IsShown));

        // Studio 2 is bought while studio 1 is still locked, which shows that no order is imposed.
        game.Click(entries[2].unlockBtn);

        Assert.Equal([true, false, true, false], game.Company.AllStudios.Select(studio => studio.IsUnlock));
        Assert.Null(StudioBuildUIController.Instance);
    }

    [Fact]
    public void The_first_tutorial_holds_the_list_still_and_moves_on_with_the_unlock_and_the_close()
    {
        using var game = new GameHarness(GameSetup.New with { IsFirstRun = true });
        var guide = GuidePanel.Instance;
        // The guide is pushed to step 3 by hand. The loop relies on each call moving nowStep on,
        // as nothing else ends it.
        while (guide.nowStep < 3)
        {
            guide.OnGuideBtnClick(true);
        }

        EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, 0);
        game.Settle();
        var screen = game.Screen<CompanyManagementUIController>();
        Assert.False(screen.guideHide.CanScroll);

        game.Click(screen.buildRoomNode.RoomRow(0).unlockRoomBtn);
        game.Click(screen.closeBtn);

        // The guide stood at step 3 before the unlock and the close, which together must bring it
        // to 5.
        Assert.True(guide.IsAt(5));
    }

    [Theory]
    [InlineData(UnlockManager.AchievementRoom, 501)]
    [InlineData(UnlockManager.RankRoom, 201)]
    [InlineData(UnlockManager.CardRoom, 301)]
    public void Closing_the_screen_carries_on_the_tutorial_that_a_room_started(int roomId, int nextStep)
    {
        // Furnishing the room just before makes roomId the next on offer, so its unlock button can
        // be clicked.
        using var game = new GameHarness(new() { Company = company => company.Furnished(roomId - 1, level: 1) });
        var screen = game.OpenCompany();

        game.Click(screen.buildRoomNode.RoomRow(roomId).unlockRoomBtn);
        game.Click(screen.closeBtn);

        Assert.True(GuidePanel.Instance.IsAt(nextStep));
    }

    [Fact]
    public void The_room_that_opens_the_house_market_is_highlighted_and_a_tap_there_buys_nothing()
    {
        using var game = new GameHarness(new() { Company = company => company.Furnished(8, level: 1) });
        var screen = game.OpenCompany();
        var rows = screen.buildRoomNode.GetBelow<CompanyBuildUIItem>().ToList();
        var (before, opener) = (screen.buildRoomNode.RoomRow(8), screen.buildRoomNode.RoomRow(9));
        // Room 8 has no house for sale yet. Unlocking room 9 opens the market, and this row must
        // then change to "buy rented" without being touched itself.
        Assert.Equal("have rented", StateOf(before));

        game.Click(opener.unlockRoomBtn);
        Assert.Equal("buy rented", StateOf(before));
        // Single insists on one highlighted row in the whole list and returns it, so Same can
        // check that it is the opener.
        Assert.Same(opener, Assert.Single(rows, row => row.guideBgObj.IsActive));
        Assert.False(screen.guideHide.CanScroll);

        // A tap at a point goes to whatever lies on top there, which lets the tutorial take it
        // ahead of the buy button.
        game.Tap(opener.buyBtn.CanvasArea.Centre);
        Assert.Equal(401, GuidePanel.Instance.nowStep);
        Assert.False(opener.mRoomInfo!.IsHousePurchased);

        EventCenter.Broadcast(EGameEvent.eGameEvent_FinishHousePurchaseGuide);
        Assert.False(opener.guideBgObj.IsActive);
    }

    /// <summary>
    /// Words come out in the order of the marks array, not of the layout: a row showing both
    /// haveObj and rentText reads "have rented". Reordering the array breaks the expected strings.
    /// </summary>
    private static string StateOf(CompanyBuildUIItem row)
    {
        (Widget Mark, string Word)[] marks =
            [
                (row.lockObj, "locked"), (row.unlockRoomBtn, "unlock"), (row.buyBtn, "buy"), (row.haveObj, "have"),
                (row.rentText, "rented"),
            ];
        return string.Join(' ', marks.Where(mark => mark.Mark.IsShown).Select(mark => mark.Word));
    }

    /// <summary>
    /// Counts on the Landlord setup, where the house of room 9 is for sale, room 10 is next to
    /// unlock and studio 1 is locked. The price is read once, before any purchase, while IsBought
    /// looks at the live data on each call.
    /// </summary>
    private static (Widget Button, float Price, Func<bool> IsBought) Offer(GameHarness game, Goods goods)
    {
        var (rented, next, studio) = (
            game.Company.AllLiveStreamRooms[9], game.Company.AllLiveStreamRooms[10], game.Company.AllStudios[1]);
        // Only the chosen arm runs, so just the screen that sells these goods is opened.
        return goods switch
        {
            Goods.Room => (RowOf(next).unlockRoomBtn, next.UnlockPrice, () => next.Status == LSRoomStatus.Enabled),
            Goods.House => (RowOf(rented).buyBtn, rented.HousePurchasePrice, () => rented.IsHousePurchased),
            _ =>
                (game.OpenStudios().Node.GetBelow<BuildStudioUIItem>().ElementAt(1).unlockBtn, studio.UnlockPrice,
                    () => studio.IsUnlock),
        };

        CompanyBuildUIItem RowOf(LiveStreamRoomInfo room) => game.OpenCompany().buildRoomNode.RoomRow(room.Id);
    }
}
