/*
 * Spends cash to open studios, rooms and houses and to improve the objects in rooms and lobbies.
 * Each purchase looks its target up by position, refuses it if the id or state is wrong, and tries
 * to pay last, so that a refusal costs nothing. What follows payment runs in a fixed order: change
 * the target, recalculate income where it is affected, broadcast the event, then announce mission
 * progress. Opening a studio offers its first room, and opening a room offers the next one.
 */
namespace Zephoria.Core;

// Buying and improving rooms, lobbies and studios.
public sealed partial class CompanyManager
{
    public bool UnlockLiveStreamRoom(int roomId)
    {
        if (RoomAt(roomId) is not { status: LSRoomStatus.Ready } room || !PayCash(room.UnlockPrice))
        {
            return false;
        }

        // Room ids run on from studio to studio. If a studio held four rooms, id 6 would be place
        // 2 of studio 1, and id 7 its last place, which offers no further room.
        var (studioId, place) = Math.DivRem(roomId, Building.RoomsPerStudio);
        room.Unlock();
        if (place < Building.RoomsPerStudio - 1)
        {
            OfferRoom(roomId + 1);
        }

        RecalcEconomicAfterLSRoomUnlockOrUpgrade(roomId);
        EventCenter.Broadcast(EGameEvent.LSRoom_Unlock, roomId);
        AnnounceProgress();
        // The first room of a studio brings the lobby of the same index with it, at no charge.
        if (place == 0)
        {
            UnlockLobby(studioId);
        }

        return true;
    }

    public void UnlockLobby(int lobbyId)
    {
        // An unknown or already open lobby is passed over, so a repeated call recalculates and
        // broadcasts nothing.
        if (Building.lobbies.ElementAtOrDefault(lobbyId) is { isUnlock: false } lobby)
        {
            lobby.Unlock();
            RecalcEconomicAfterLobbyUnlockOrUpgrade(lobbyId);
            EventCenter.Broadcast(EGameEvent.Lobby_Unlock, lobbyId);
        }
    }

    public bool PurchaseHouseForLiveStreamRoom(int roomId)
    {
        if (RoomAt(roomId) is not { isHousePurchased: false } room || !PayCash(room.Info.HousePurchasePrice))
        {
            return false;
        }

        room.PurchaseHouse();
        RecalcEconomicAfterLSRoomUnlockOrUpgrade(roomId);
        EventCenter.Broadcast(EGameEvent.LSRoom_HousePurchased, roomId);
        AnnounceProgress();
        return true;
    }

    public bool UnlockStudio(int studioId)
    {
        if (Building.Studios.ElementAtOrDefault(studioId) is not { isUnlock: false } studio || !PayCash(studio.UnlockPrice))
        {
            return false;
        }

        studio.Unlock();
        EventCenter.Broadcast(EGameEvent.Studio_Unlock, studioId);
        AnnounceProgress();
        OfferRoom(studioId * Building.RoomsPerStudio);
        return true;
    }

    public bool UpgradeLSRoomObject(int roomObjId, int roomId, PurchaseType purchaseType)
    {
        var obj = RoomAt(roomId)?.objs.ElementAtOrDefault(roomObjId);
        // The level cap is tested before TryPay, because a successful payment is not undone here.
        if (obj is null || obj.lv >= obj.maxLv || !economicDataMgr.TryPay(obj.UpgradePrice, purchaseType))
        {
            return false;
        }

        obj.Upgrade();
        RecalcEconomicAfterLSRoomUnlockOrUpgrade(roomId);
        EventCenter.Broadcast(EGameEvent.LSRoom_ObjectUpgrade, roomId, roomObjId);
        AnnounceProgress();
        return true;
    }

    public bool UpgradeLobbyObject(int lobbyObjId, int lobbyId)
    {
        var obj = Building.lobbies.ElementAtOrDefault(lobbyId)?.objs.ElementAtOrDefault(lobbyObjId);
        if (obj is null || obj.lv >= obj.maxLv || !PayCash(obj.UpgradePrice))
        {
            return false;
        }

        obj.Upgrade();
        RecalcEconomicAfterLobbyUnlockOrUpgrade(lobbyId);
        EventCenter.Broadcast(EGameEvent.Lobby_ObjectUpgrade, lobbyId, lobbyObjId);
        AnnounceProgress();
        return true;
    }

    private static void AnnounceProgress() => EventCenter.Broadcast(EGameEvent.Mission_ProgressUpdate);

    private LiveStreamRoom? RoomAt(int roomId) => Building.lsRooms.ElementAtOrDefault(roomId);

    private bool PayCash(float price) => economicDataMgr.TryPay(price, PurchaseType.Cash);

    /// <summary>
    /// Acts on hidden rooms alone, so a room that is already ready or unlocked keeps its status.
    /// </summary>
    private void OfferRoom(int roomId)
    {
        if (RoomAt(roomId) is { status: LSRoomStatus.Hidden } room)
        {
            room.ChangeToReady();
            EventCenter.Broadcast(EGameEvent.LSRoom_Ready, roomId);
        }
    }

    /// <summary>
    /// Works from the room outwards: its own numbers, its income, then the company's. The id is
    /// used as an index without a check, so callers must have found the room first.
    /// </summary>
    private void RecalcEconomicAfterLSRoomUnlockOrUpgrade(int roomId)
    {
        var room = Building.lsRooms[roomId];
        room.UpdateNumericalDict();
        NoteIncomeOf(room);
        RecalculateIncome();
    }

    private void RecalcEconomicAfterLobbyUnlockOrUpgrade(int lobbyId)
    {
        var lobby = Building.lobbies[lobbyId];
        lobby.UpdateNumericalDict();
        // A lobby affects the rooms of its bound type in the whole building, not just those of its
        // own studio.
        Building.lsRooms.FindAll(room => room.type == lobby.bindingLSRoomType).ForEach(NoteIncomeOf);
        RecalculateIncome();
    }

    private void NoteIncomeOf(LiveStreamRoom room) =>
        room[NumericalType.CashPerSecond] = economicDataMgr.CalcRoomCashOuput(basicDataMgr, room.id);
}
