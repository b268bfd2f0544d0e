/*
 * Runs the wheel from the ad to the prize. A click shows an ad, the callback registered with
 * RewardAds draws a segment, OnSlotResult turns the disc to it, and Pay takes off one spin and
 * hands out the prize. isSlot is true from the start of the turn until Pay, and meanwhile blocks
 * both another ad and closing the popup. The running lights are independent of all this and start
 * with the screen.
 */
namespace Zephoria.Client.Screens.Wheel;

/// <summary>The lucky wheel: an ad buys a spin, which is used and paid only when the wheel stops.</summary>
public sealed class SlotUIController : ScreenController
{
    public const int Segments = 6;

    private const QuorleData.AdPositonEnum Placement = QuorleData.AdPositonEnum.LuckSlot;
    private const float LightSeconds = 0.4f;
    private const string loopSound = SoundPaths.WheelTick;
    private const string finishSound = SoundPaths.WheelStop;

    public Label[] rewardNumTexts = [];
    public ButtonWithSound watchAdsBtn = null!;
    public Widget slotTransform = null!;
    public Widget[] slotLightTs = [];
    public Widget lightNode = null!;
    public Label leftCount = null!;

    private int lightIndex = -1;

    public IReadOnlyList<float> rewardNums { get; private set; } = [];

    public bool isSlot { get; private set; }

    /// <summary>
    /// The prize is paid at the end of the turn, so the popup has to stay open until then.
    /// </summary>
    protected override bool CanClose => !isSlot;

    private static CompanyManager Company => CompanyManager.instance;

    /// <summary>How far the wheel must turn to bring a segment under the pointer.</summary>
    public static float AngleOf(int segment) => (60 * segment) + 30;

    public void OnWatchAdsBtnClick()
    {
        if (!isSlot)
        {
            FreeAdsUIController.Instance.ShowAds(Placement);
        }
    }

    public void OnSlotResult(int resultIndex)
    {
        isSlot = true;
        var ticking = Every(0.25f, OnPlayLoopSound, first: 0.1f);

        // The turns of the last spin are taken off, or this one would hardly move.
        slotTransform.Rotation = ((slotTransform.Rotation % 360) + 360) % 360;
        slotTransform.RotateTo(AngleOf(resultIndex) - 1080, 1.5f).Then(ticking.Cancel).Then(() => Pay(resultIndex));
    }

    protected override void OnCreate()
    {
        rewardNums = Company.LuckyWheelData;
        // Zip ends with the shorter list, so a label without a prize keeps its text.
        foreach (var (label, prize) in rewardNumTexts.Zip(rewardNums))
        {
            label.Text = ToolClass.GetNumString(prize);
        }

        RewardAds(Placement, AdsWatchFinish);
    }

    protected override void OnStart()
    {
        Every(0.1f, OnLightMove, first: 0.2f);
        OfferSpins();
    }

    protected override void OnClosing()
    {
        lightNode.IsActive = false;
        MenuUIController.Instance.nowroomObjId = 0;
    }

    private static void OnPlayLoopSound() => UIPlaySoundManager.Instance.PlaySound(loopSound);

    private static void BackScale(Widget light) => light.ScaleTo(0, LightSeconds).Linear();

    private void AdsWatchFinish() => OnSlotResult(Chance.Range(0, Segments));

    /// <summary>
    /// Lights up the next light ten times a second. Each takes 0.4 seconds to grow and 0.4 to
    /// shrink, so about eight are visible at once, and with 18 lights one is back at 0 before its
    /// turn comes again after 1.8 seconds.
    /// </summary>
    private void OnLightMove()
    {
        lightIndex = (lightIndex + 1) % slotLightTs.Length;
        var light = slotLightTs[lightIndex];
        light.ScaleTo(1, LightSeconds).Linear().Then(() => BackScale(light));
    }

    /// <summary>
    /// Runs at the start and after each payment, so that the count and the button follow the spins
    /// left. With none left the button is hidden and no showing of it is reported.
    /// </summary>
    private void OfferSpins()
    {
        leftCount.Text = Localized("Slot_Count", Company.LuckyWheelCount);
        watchAdsBtn.IsActive = Company.LuckyWheelCount > 0;
        if (watchAdsBtn.IsActive)
        {
            QuorleData.ReportAdsButtonShow(Placement);
        }
    }

    private void Pay(int segment)
    {
        // The spin is taken off first, because OfferSpins below reads the count again.
        Company.SubLuckyWheelCount(1);
        isSlot = false;
        MenuUIController.Instance.InitSlotBtnInfo();
        UIPlaySoundManager.Instance.PlaySound(finishSound);
        // Even segments (0, 2, 4) pay cash and odd ones (1, 3, 5) diamonds.
        var currency = segment % 2 == 0 ? ItemType.Cash : ItemType.Diamond;
        if (currency == ItemType.Cash)
        {
            Company.AddCash(rewardNums[segment]);
        }
        else
        {
            Company.AddDiamond(rewardNums[segment]);
        }

        Rewards.Fly(currency, rewardNumTexts[segment]);
        OfferSpins();
    }
}
