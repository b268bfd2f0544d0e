/*
 * Plays the card album through its screens: looking at a card, drawing one or a pack of five, and
 * upgrading. Every test starts from a company that has just reached the card room, sets up card
 * levels, copies or free draws, and then opens the album with an exact number of diamonds through
 * Album. Loaded dice fix which cards are drawn where the result matters. Checks read both the
 * company's data and the labels, since an upgrade or draw has to show on screens that are already
 * open.
 */
using Zephoria.Client.Screens.CardAlbum;
using Zephoria.Client.Screens.CardDetails;
using Zephoria.Client.Screens.CardLevelUp;
using Zephoria.Client.Screens.DrawFive;
using Zephoria.Client.Screens.DrawOne;
using Zephoria.Client.UI.Common.Cards;
using Zephoria.Services.Analytics;

namespace Zephoria.Client.Tests;

public sealed class CardTests : IDisposable
{
    private const int WheelCard = 3;
    private const int PlainCard = 1;
    private const string TooFewDiamonds = "Not enough diamonds";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// cards or diamonds.
    /// </summary>
    private readonly GameHarness _game = new(
        new GameSetup { Company = company => company.PlayedUntilRoom(UnlockManager.CardRoom) });

    private int[] Copies => [.. _game.Company.AllCards.Select(card => card.CardNum)];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each level is worth 5%, so level 3 shows 15% now and 20% next. The bar is copies over copies
    /// needed, 3/15 = 0.2, and stops at 1 for 9/5. The price is hidden when copies are short, as
    /// with 3 of 15, and at level 10, where there is no next bonus either.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "LV.0", "1/1", 1, "0%", "5%", "20")]
    [InlineData(1, 9, "LV.1", "9/5", 1, "5%", "10%", "40")]
    [InlineData(3, 3, "LV.3", "3/15", 0.2f, "15%", "20%", null)]
    [InlineData(10, 60, "LV.10", "Max", 1, "50%", null, null)]
    public void A_card_shows_its_progress_its_bonuses_and_a_price_only_when_it_can_rise(
        int level, int copies, string levelText, string progress, float fill, string now, string? next, string? price)
    {
        _game.Company.HoldingCard(PlainCard, level, copies);
        var item = Album().cardUIItems[PlainCard];

        var details = _game.Open<CardInfoUIController>(item.Node);

        Assert.Equal((levelText, progress, fill), (item.face.cardLv.Text, item.face.nowExp.Text, item.face.expFillImage.Fill));
        Assert.Equal(
            (Fines(now), Fines(next), price), (Shown(details.nowAddBuff), Shown(details.cardDetail), Shown(details.needPrice)));

        static string? Fines(string? share) => share is null ? null : $"Fines for stream bans are {share} smaller.";
    }

    [Fact]
    public void A_drawn_card_leaves_the_locked_tail_for_its_place_among_the_others()
    {
        // Card 4 has a level but no spare copies and card 12 a copy but no level; both count as
        // owned and stand before the locked cards, which follow by id from 0.
        _game.Company.HoldingCard(4, level: 1, copies: 0).HoldingCard(12, level: 0, copies: 1);
        var album = Album(diamonds: 20);
        Assert.Equal([4, 12, 0, 1], Places(album).Take(4).Select(item => item.mInfo.Id));

        _game.Host.Dice = new LoadedDice(7);
        _game.Click(album.getCardBtn);

        // Card 7 now stands between the owned 4 and 12, and 0 is again the first locked card.
        Assert.Equal([4, 7, 12, 0], Places(album).Take(4).Select(item => item.mInfo.Id));
        Assert.Equal(15, Places(album).Count(item => item.lockNode.IsShown));
    }

    [Fact]
    public void A_double_click_draws_once_and_the_reveal_closes_only_after_the_card_is_turned()
    {
        // 45 diamonds would pay for two draws at 20 each, so the 25 left at the end prove that the
        // second tap drew nothing. The position is kept because the reveal may cover the button by
        // then.
        var button = Album(diamonds: 45).getCardBtn.CanvasArea.Centre;

        _game.Tap(button);
        _game.Tap(button);
        var reveal = _game.Screen<GetCardUIController>();
        _game.Run(3);
        // Three seconds without a tap leave the card face down: it waits for the player to turn
        // it.
        Assert.False(reveal.cardRect.face.IsShown);
        _game.Tap(Vector2.Zero);
        _game.Run(0.9f);
        _game.Tap(Vector2.Zero);
        // This second tap comes while the card is still turning and must not close the reveal.
        Assert.False(reveal.IsClosing);
        _game.Run(0.8f);
        Assert.True(reveal.cardRect.face.IsShown);
        _game.Click(reveal.closeBtn);

        Assert.IsType<CardsUIController>(Assert.Single(_game.Screens));
        Assert.Equal((25, 1), (_game.Company.TotalDiamond, Copies.Sum()));
    }

    [Theory]
    [InlineData(false, 19, 0)]
    [InlineData(false, 20, 1)]
    [InlineData(true, 99, 0)]
    [InlineData(true, 100, 5)]
    public void A_paid_draw_takes_its_whole_price_or_is_refused(bool isPack, int diamonds, int drawn)
    {
        // The paid pack button shows only when no free draws are left, as the test of the ads
        // checks.
        LeaveFreeDraws(0);
        var album = Album(diamonds);

        _game.Click(isPack ? album.getTenCardBtn : album.getCardBtn);

        // Every card costs 20, so a pack of five takes 100 and a refused draw takes nothing.
        Assert.Equal((drawn, diamonds - (20 * drawn)), (Copies.Sum(), _game.Company.TotalDiamond));
        Assert.Equal((drawn == 0, drawn == 0), (_game.Toasts.Contains(TooFewDiamonds), _game.Screens.Last() == album));
    }

    [Fact]
    public void A_pack_shows_its_cards_in_order_counts_every_copy_and_stays_until_the_last_is_turned()
    {
        LeaveFreeDraws(0);
        var album = Album(diamonds: 100);
        _game.Host.Dice = new LoadedDice(9, 3, 9, 9, 0);

        var reveal = _game.Open<GetMoreCardUIController>(album.getTenCardBtn);
        // The last card's face is shown, but a tap in that same moment must not close the reveal
        // yet; a second later it does.
        _game.RunUntil(() => reveal.cardsItem[^1].face.IsShown);
        _game.Tap(Vector2.Zero);
        Assert.False(reveal.IsClosing);
        _game.Run(1);
        Assert.Equal(
            ["Magic Wand", "Lucky Clover", "Magic Wand", "Magic Wand", "Trusty Moderator"],
            reveal.cardsItem.Select(card => Shown(card.face.cardName)));
        _game.Tap(Vector2.Zero);

        Assert.True(reveal.IsClosing);
        // Card 9 came up three times and all three copies count, against the one that level 0
        // needs.
        Assert.Equal("3/1", album.cardUIItems[9].face.nowExp.Text);
    }

    [Fact]
    public void Only_a_watched_ad_gives_a_free_pack_and_after_the_last_the_paid_one_stands_in_until_tomorrow()
    {
        LeaveFreeDraws(1);
        var album = Album();

        _game.WatchAd(album.freeAdsBtn, toTheEnd: false);
        // A reward for another ad position must not be taken for this one; like the ad broken off
        // before it, it leaves the free draw unused.
        EventCenter.Broadcast(EGameEvent.eGameEvent_AdsWatchFinishGetReward, QuorleData.AdPositonEnum.PriceDifference);
        Assert.Equal((0, "1 left today", false), (Copies.Sum(), Shown(album.freeCount), album.getTenCardBtn.IsShown));

        _game.WatchAd(album.freeAdsBtn);
        Assert.IsType<GetMoreCardUIController>(_game.Screens.Last());
        Assert.Equal((5, null, true), (Copies.Sum(), Shown(album.freeCount), album.getTenCardBtn.IsShown));

        // The restart comes before the day changes, so the renewed count of 10 is seen by a game
        // that loaded the used-up one.
        _game.Restart();
        _game.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal("10 left today", Shown(Album().freeCount));
    }

    [Fact]
    public void An_upgrade_spends_copies_and_diamonds_shows_everywhere_and_is_celebrated_to_the_end()
    {
        // Rising from level 1 takes 5 copies and 40 diamonds, so 7 copies and 45 diamonds leave 2
        // and 5. With 2 of the 10 copies needed next, the upgrade button then disappears.
        _game.Company.HoldingCard(WheelCard, level: 1, copies: 7);
        var album = Album(diamonds: 45);
        var details = _game.Open<CardInfoUIController>(album.cardUIItems[WheelCard].Node);

        var party = _game.Open<CardUpgradUIController>(details.upgradBtn);
        // A tap during the celebration neither skips it nor closes the screen; the new level
        // appears only as it plays on.
        _game.Tap(Vector2.Zero);
        Assert.Equal(("LV.1", false), (party.cardRect.cardLv.Text, party.IsClosing));
        _game.Run(1.2f);
        Assert.Equal("LV.2", party.cardRect.cardLv.Text);
        _game.Click(party.closeBtn);

        Assert.Equal((5, "2/10"), (_game.Company.TotalDiamond, album.cardUIItems[WheelCard].face.nowExp.Text));
        Assert.Equal(("Extra lucky wheel spins each day: 2.", false), (details.nowAddBuff.Text, details.upgradBtn.IsShown));
        // Read after the upgrade but with the album still open: the HUD is expected to gain the
        // extra spin only as the screens close.
        var spins = int.Parse(_game.Hud.slotCount.Text);
        _game.Click(details.closeBtn);
        _game.Click(album.closeBtn);
        Assert.Equal($"{spins + 1}", _game.Hud.slotCount.Text);
    }

    [Fact]
    public void An_upgrade_that_cannot_be_paid_changes_nothing()
    {
        // The prices of 20 at level 0 and 40 at level 1 would make it 200 at level 9, one more
        // than the 199 held. The copies suffice, so the refusal is about diamonds alone.
        _game.Company.HoldingCard(PlainCard, level: 9, copies: 50);
        var details = _game.Open<CardInfoUIController>(Album(diamonds: 199).cardUIItems[PlainCard].Node);

        _game.Click(details.upgradBtn);

        Assert.Equal((9, 199), (details.info.Lv, _game.Company.TotalDiamond));
        Assert.Contains(TooFewDiamonds, _game.Toasts);
        Assert.Same(details, _game.Screens.Last());
    }

    /// <summary>
    /// A hidden label counts as null, so an expected null means that the player does not see the
    /// text.
    /// </summary>
    private static string? Shown(Label label) => label.IsShown ? label.Text : null;

    /// <summary>
    /// Gives the items in the order in which they are laid out, whereas cardUIItems is indexed by
    /// card id.
    /// </summary>
    private static IEnumerable<CardUIItem> Places(CardsUIController album) => album.node.GetBelow<CardUIItem>();

    /// <summary>
    /// Can only use draws up, so asking for more than are left today changes nothing.
    /// </summary>
    private static void LeaveFreeDraws(int left)
    {
        while (UserDataManage.GetTodayFreeCardsCount() > left)
        {
            UserDataManage.UseFreeCards();
        }
    }

    private CardsUIController Album(int diamonds = 0)
    {
        // Adds the difference, which may be negative, so the balance is exactly the given number
        // whatever the company held before.
        _game.Company.AddDiamond(diamonds - _game.Company.TotalDiamond);
        return _game.Open<CardsUIController>(_game.Hud.cardBtn);
    }
}
