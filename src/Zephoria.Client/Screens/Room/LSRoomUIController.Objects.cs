/*
 * Shows and upgrades the objects of the current room. ChooseObject broadcasts the choice and
 * passes levels, price and gains to ShowObject. TryUpgrade checks the funds, buys the level and
 * refreshes through UpdateRoomInfo, which leads back to ChooseObject. Both read
 * nowLiveStreamRoomInfo, so InitRoomInfo must have set it.
 */
using Zephoria.Client.UI.Common.Upgrading;

namespace Zephoria.Client.Screens.Room;

public sealed partial class LSRoomUIController
{
    public override void ChooseObject(int index)
    {
        var chosen = nowLiveStreamRoomInfo.ObjectInfos[index];
        // The earlier choice is cleared first, or the clearing would also undo the new one.
        EventCenter.Broadcast(EGameEvent.eGameEvent_ClearChooseSceneRoomItem);
        EventCenter.Broadcast(EGameEvent.eGameEvent_ChooseSceneRoomItem, nowRoomId, chosen.NextFacadeUpgradeTarget);
        upgradPriceType.Picture = Sprite(IsSpecial(chosen) ? PicturePaths.Gem : PicturePaths.Coin);

        // The special decoration's first level is an empty place, so the player counts it from nought.
        var uncounted = IsSpecial(chosen) ? 1 : 0;
        // A special decoration at level 1 of 6 is shown as 0 of 5.
        var (level, topLevel) = (chosen.Lv - uncounted, chosen.MaxLv - uncounted);
        ShowObject(index, new(chosen.NameKey, chosen.DescriptionKey, level, topLevel, chosen.UpgradePrice, GainsOf(chosen)));
    }

    protected override bool TryUpgrade()
    {
        var chosen = nowLiveStreamRoomInfo.ObjectInfos[nowChooseObjectIndex];
        // The same IsSpecial test picks the check here and the purchase type below, so the
        // currency checked is the one charged.
        var canPay = IsSpecial(chosen)
            ? Shortfall.HasDiamonds(chosen.UpgradePrice, held: upgradBtn)
            : Shortfall.HasCash(chosen.UpgradePrice, held: upgradBtn);
        if (canPay)
        {
            Company.UpgradeLSRoomObject(chosen.Id, nowRoomId, IsSpecial(chosen) ? PurchaseType.Diamond : PurchaseType.Cash);
            UpdateRoomInfo();
        }

        return canPay;
    }

    private static bool IsSpecial(LSRoomObjectInfo roomObject) => roomObject.LSROType == LSRoomObjectType.SpecialDecoration;

    private static string Percent(float percent) => Figures.Tenths(percent) + "%";

    /// <summary>
    /// Takes a fraction per second: 60 seconds times 100 percent is 6000, so 0.002 becomes 12%.
    /// This is a plain sum, not a compounded chance.
    /// </summary>
    private static string ChancePerMinute(float perSecond) => Percent(perSecond * 6000);

    /// <summary>
    /// Runs lazily: the room is read when the gains are first enumerated, not when this is called.
    /// A figure that the next level does not raise returns false and is left out.
    /// </summary>
    private IEnumerable<Gain> GainsOf(LSRoomObjectInfo roomObject)
    {
        var (room, id) = (nowLiveStreamRoomInfo, roomObject.Id);
        if (room.GetNextLvAttrGiftPricePlus(id, out var giftPrice))
        {
            yield return new Gain(StatLogos.GiftPrice, "+" + ToolClass.GetNumString(giftPrice));
        }

        if (room.GetNextLvAttrFollowersPlus(id, out var followers))
        {
            yield return new Gain(StatLogos.Followers, "+" + ToolClass.GetNumString(followers));
        }

        if (room.GetNextLvAttrWorkingTimePlus(id, out var hours))
        {
            yield return new Gain(StatLogos.WorkingTime, "+" + Figures.HoursAndMinutes(hours));
        }

        if (room.GetNextLvAttrSendGiftPerSecondPlus(id, out var giftChance))
        {
            yield return new Gain(StatLogos.GiftChance, "+ " + ChancePerMinute(giftChance));
        }

        if (room.GetNextLvRoomRevenuePlus(id, out var revenue))
        {
            // Revenue is a fraction, so 0.05 is shown as 5%.
            yield return new Gain(StatLogos.Revenue, "+ " + Percent(revenue * 100));
        }
    }
}
