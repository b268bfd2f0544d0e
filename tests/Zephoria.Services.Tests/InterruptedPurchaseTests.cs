/*
 * Cuts purchases and their recovery off at one step after another and checks that a paid pack is
 * credited exactly once and an unpaid one not at all. A Road bundles one game with its fuse and
 * phone store, and a fresh one is built for each cut. The fuse burns before frames and on diamond
 * changes, and is shared with the host and the store; when it runs out, a FatalException ends the
 * work. AssertSettledByRestarts then kills and reopens the game and compares the balance with
 * IsPaid.
 */
using static Zephoria.Services.Tests.Support.ServicesHost;

namespace Zephoria.Services.Tests;

/// <summary>The desktop buys from the test store; the phones buy from a store and a server that outlive the game.</summary>
public sealed class InterruptedPurchaseTests
{
    public static TheoryData<Platform> Roads => [Platform.Desktop, Platform.Android, Platform.IPhone];

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_purchase_cut_off_at_any_step_is_credited_once_if_it_was_paid_and_never_if_not(Platform platform)
    {
        HashSet<bool> paidWhenCut = [];
        // The loop has no upper bound: it ends when the purchase finishes with fewer burns than
        // the step number. That uncut run is checked as well before the break.
        for (var step = 1; ; step++)
        {
            using var road = new Road(platform);

            var isCut = road.Fuse.Cuts(step, () => road.Buy(frames: 3));

            road.AssertSettledByRestarts();
            if (!isCut)
            {
                break;
            }

            paidWhenCut.Add(road.IsPaid);
        }

        // Proves that the sweep had cuts both before and after payment; otherwise the test could
        // pass without trying one of the two cases.
        Assert.Equal([false, true], paidWhenCut.Order());
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_recovery_cut_off_at_any_step_still_credits_once(Platform platform)
    {
        // isCut starts as true only to let the first pass in. The first pass that runs to its end
        // is still checked, then stops the loop.
        for (var (step, isCut) = (1, true); isCut; step++)
        {
            using var road = new Road(platform);
            // With no frame after payment, the kill in Reopen leaves the crediting to the
            // recovery. The fuse does nothing here, since Burn ignores a count of zero until Cuts
            // sets one.
            road.Buy(frames: 0);
            road.Reopen();

            isCut = road.Fuse.Cuts(step, () => road.Run(frames: 5));

            road.AssertSettledByRestarts();
        }
    }

    [Theory]
    [MemberData(nameof(Roads))]
    public void A_grant_that_could_not_be_saved_is_made_again_after_a_kill(Platform platform)
    {
        using var road = new Road(platform);
        var saves = Path.Combine(road.Game.DataFolder, "UserData");
        Directory.Move(saves, saves + ".away");
        // A plain file under the folder's name makes saving fail. The diamonds then exist in
        // memory alone, and the kill below loses them.
        File.WriteAllText(saves, "in the way");

        road.Buy(frames: 3);
        Assert.Equal(200, Economy.diamond);
        Assert.NotEmpty(road.Game.TakeFaults());

        File.Delete(saves);
        Directory.Move(saves + ".away", saves);
        road.AssertSettledByRestarts();
    }

    [Theory]
    [InlineData(Platform.Desktop, EGameEvent.eGameEvent_PurchaseSuccess)]
    [InlineData(Platform.Desktop, EGameEvent.Economic_Diamond_Changed)]
    [InlineData(Platform.Android, EGameEvent.Economic_Diamond_Changed)]
    public void A_fault_in_a_listener_neither_holds_the_pack_back_nor_doubles_it(Platform platform, EGameEvent heard)
    {
        using var road = new Road(platform);
        EventCenter.AddListener(heard, () => throw new InvalidOperationException("A screen's fault."));

        road.Buy(frames: 3);

        Assert.Single(road.Game.TakeFaults());
        Assert.Equal(200, Economy.diamond);
        // Puts the 200 on disk before the restarts, so that a second grant would show up as 400.
        CompanyManager.instance.SaveData();
        road.AssertSettledByRestarts();
    }

    private sealed class Road : IDisposable
    {
        private readonly PhoneStore _store;
        private readonly bool _isDesktop;

        public Road(Platform platform)
        {
            _isDesktop = platform == Platform.Desktop;
            // Property initialisers run before the constructor body, so Fuse already exists here
            // and the store and the host share it.
            _store = new PhoneStore(Fuse);
            var providers = _isDesktop ? new Providers() : new Providers { Store = _store, DataServer = new OrderServer() };
            Game = new ServicesHost(platform, Fuse) { Providers = providers }.LogIn().OpenCompany();
            // Lets a cut fall right after the balance changes, before the code that follows it.
            // Reopen adds the listener again for the restarted game.
            EventCenter.AddListener(EGameEvent.Economic_Diamond_Changed, Fuse.Burn);
        }

        public Fuse Fuse { get; } = new();

        public ServicesHost Game { get; }

        public bool IsPaid { get; private set; }

        /// <summary>Buys the diamond pack, pays, and runs that many frames more.</summary>
        public void Buy(int frames)
        {
            VornSDKInit.Instance.BuyIap(Packs.DiamondPack);
            Run(frames: 2);
            // Set before the payment call, so a cut inside that call counts as paid and 200
            // diamonds are expected.
            IsPaid = true;
            if (_isDesktop)
            {
                GameServices.Current.TestStore.Sheet!.Confirm();
            }
            else
            {
                _store.Pay();
            }

            Run(frames);
        }

        public void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Fuse.Burn();
                Game.Step();
            }
        }

        public void Reopen()
        {
            Game.Restart(isKilled: true);
            Game.StartUp().OpenCompany();
            EventCenter.AddListener(EGameEvent.Economic_Diamond_Changed, Fuse.Burn);
        }

        public void AssertSettledByRestarts()
        {
            // A slow load first, in which the SDK is ready long before the company.
            Game.Restart(isKilled: true);
            Game.LogIn().Run(0.2f);
            Game.OpenCompany().Run(0.2f);
            Assert.Equal(IsPaid ? 200 : 0, Economy.diamond);
            // On the desktop the game is never given this store, so there the check on
            // PendingOrders is the one that tells something.
            Assert.Empty(_store.Unfinished);
            Assert.Empty(PendingOrders.All);

            // A second kill shows whether the credit was saved, and whether the recovery would
            // grant it again.
            Reopen();
            Game.Run(0.2f);
            Assert.Equal(IsPaid ? 200 : 0, Economy.diamond);
        }

        public void Dispose() => Game.Dispose();
    }
}
