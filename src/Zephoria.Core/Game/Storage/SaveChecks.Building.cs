/*
 * Validates the building of a loaded save: its rooms, lobbies and studios, and the streamers in
 * them. Check calls CheckBuilding once it knows that the building is not null; the lists are
 * checked as wholes first, then element by element. Nothing is repaired or returned: the first
 * broken rule throws InvalidDataException through Require, and so ends the reading of the file.
 * CheckStreamer also serves the hire lists, so it holds only rules that do not depend on where a
 * streamer is.
 */
namespace Zephoria.Core;

internal static partial class SaveChecks
{
    private static void CheckBuilding(Building building)
    {
        CheckList(building.lsRooms, room => room.id, "room", Tables.MaxLSRoomNum, Building.RoomsBeforeV1_1_0);
        // The room count is one of the two allowed lengths by now, so it tells how many studios
        // the save covers. An older save may have just one lobby per studio.
        var studios = building.lsRooms.Count / Building.RoomsPerStudio;
        CheckList(building.lobbies, lobby => lobby.id, "lobby", Tables.MaxLobbyNum, studios);
        // With the older, shorter room list the studios go unchecked.
        if (studios == Tables.MaxStudioNum)
        {
            CheckList(building._studios, studio => studio.id, "studio", Tables.MaxStudioNum);
            Require(
                building._studios.All(studio => studio.bindingLSRoomType == Tables.GetStudioBindingLSRoomType(studio.id)),
                "a studio has the wrong type");
        }

        building.lsRooms.ForEach(CheckRoom);
        building.lobbies.ForEach(CheckLobby);
        building.idleEmployees.ForEach(CheckStreamer);
        Require(building.idleEmployees.All(streamer => !streamer.isWorking), "an idle streamer is marked as working");
    }

    private static void CheckRoom(LiveStreamRoom room)
    {
        var objects = Enum.GetValues<LSRoomObjectType>().Length;
        Require(Enum.IsDefined(room.status), "a room has no status");
        Require(room.type == Tables.GetLSRoomDefaultType(room.id), "a room has the wrong type");
        CheckList(room.objs, obj => obj.id, "room object", objects, Building.RoomObjectsBeforeV1_2_0);
        foreach (var obj in room.objs)
        {
            // Ids start at 0 and types at 1, so the object with id 0 must have the type numbered
            // 1. This comes before the type is used to look up pieces and top levels.
            Require((int)obj.type == obj.id + 1 && obj.lsRoomID == room.id, "a room object has the wrong type or room");
            var pieces = ConfigDataLoader.PiecesOf(obj.type);
            CheckLevels(obj, Tables.MaxLvOf(obj.type), pieces, Tables.lsRoomObjEntityDict_kType_vFacadeLv);
        }

        if (room.employee is { } streamer)
        {
            CheckStreamer(streamer);
            Require(streamer.isWorking && streamer.lsRoomID == room.id, "a seated streamer belongs to another room");
        }
    }

    private static void CheckLobby(Lobby lobby)
    {
        Require(lobby.bindingLSRoomType == Tables.GetLobbyBindingLSRoomType(lobby.id), "a lobby has the wrong type");
        CheckList(lobby.objs, obj => obj.id, "lobby object", Enum.GetValues<LobbyObjectType>().Length);
        foreach (var obj in lobby.objs)
        {
            Require((int)obj.type == obj.id + 1, "a lobby object has the wrong type");
            // A lobby object has exactly one piece, which shares its type's number.
            CheckLevels(
                obj, Tables.LobbyObjectMaxLv, [(LobbyObjectEntityType)obj.type], Tables.lobbyObjEntityDict_kType_vFacadeLv);
        }
    }

    private static void CheckLevels<TPiece>(
        UpgradableObject<TPiece> obj, int topLv, IEnumerable<TPiece> pieces, Dictionary<TPiece, int[]> displayLevels)
        where TPiece : struct, Enum
    {
        InRange(obj.maxLv, 1, topLv, "an object's top level");
        // Bounded by the object's own top level: with maxLv 3, level 4 fails even if topLv is 5.
        InRange(obj.lv, 1, obj.maxLv, "an object's level");
        // A missing piece fails as well as an extra one, so the loop below looks up only expected
        // pieces.
        Require(pieces.ToHashSet().SetEquals(obj.facadeDict_kName_vLv.Keys), "an object has the wrong pieces");
        foreach (var (piece, level) in obj.facadeDict_kName_vLv)
        {
            InRange(level, 0, displayLevels[piece][^1], "a piece's display level");
        }
    }

    private static void CheckStreamer(Employee streamer)
    {
        // Room 0 is a real room, so this id alone cannot show that a streamer is idle; isWorking
        // does.
        InRange(streamer.lsRoomID, 0, Tables.MaxLSRoomNum - 1, "a streamer's room");
        InRange(streamer.facadeId, 0, ConfigDataLoader.StreamerLooks - 1, "a streamer's look");
        InRange(streamer.maxLv, 1, Tables.EmployeeMaxLv, "a streamer's top level");
        InRange(streamer.lv, 1, streamer.maxLv, "a streamer's level");
        Require(Enum.IsDefined(streamer.quality), "a streamer has no quality");
        Require(Enum.IsDefined(streamer.bindingLSRoomType), "a streamer has no type");
        CheckOperations(streamer.beautyLvs, streamer.beautyMaxLvs);
        CheckOperations(streamer.bodyLvs, streamer.bodyMaxLvs);
        InRange(streamer.skillMaxLv, 1, streamer.maxLv, "the top level of skills");
        foreach (var (content, level) in streamer.skillLvDict)
        {
            Require(Enum.IsDefined(content), "a streamer has an unknown skill");
            InRange(level, 0, streamer.skillMaxLv, "a skill's level");
        }

        // The current content needs an entry among the skills just as the special skills do,
        // though level 0 is enough.
        var needed = streamer.specialSkills.Append(streamer.curLiveContent);
        Require(needed.All(streamer.skillLvDict.ContainsKey), "a streamer lacks a skill");
    }

    private static void CheckOperations((int, int, int) lvs, (int, int, int) maxLvs)
    {
        for (var op = 0; op < Employee.OperationsPerFamily; op++)
        {
            InRange(maxLvs.At(op), 2, Tables.EmployeeMaxLv, "an operation's top level");
            InRange(lvs.At(op), 0, maxLvs.At(op), "an operation's level");
        }
    }
}
