/*
 * Picks the picture for a task by its type, using the ids in its RelatedInfo to find the room,
 * object or studio it concerns. Types without a case of their own get the rising chart.
 */
namespace Zephoria.Client.Screens.Tasks;

internal static class TaskPictures
{
    /// <summary>
    /// Indexed by employeeObjId, so the order matters: 0 gives the mirror, 3 the biceps and 6 the
    /// graduation cap. An id above 6 would throw.
    /// </summary>
    private static readonly string[] StreamerEmojis =
        ["mirror", "lipstick", "lotion-bottle", "flexed-biceps", "person-in-lotus-position", "running-shoe", "graduation-cap"];

    /// <summary>The thing that a task is about.</summary>
    public static Picture? Of(MissionInfo task)
    {
        var (company, place) = (CompanyManager.instance, task.RelatedInfo);
        return task.MType switch
        {
            MissionType.UnlockNewRoom => StudioLooks.RoomLogo(place.roomId),
            MissionType.HireNewYoutuber => IconSet.Emoji["studio-microphone"],
            MissionType.UpgradeYoutuber => IconSet.Emoji[StreamerEmojis[place.employeeObjId]],
            MissionType.UpgradeLSRoomObject =>
                InColour(company.AllLiveStreamRooms[place.roomId].ObjectInfos[place.roomObjId].NameKey),
            MissionType.UpgradeLobbyObject => InColour(company.AllLobbies[place.lobbyId].ObjectInfos[place.lobbyObjId].NameKey),
            MissionType.UnlockNewStudio =>
                Sprite($"{PicturePaths.Home}Studio_{company.AllStudios[place.studioId].BindingLSRoomType}"),
            MissionType.UnlockNewWorker => IconSet.Emoji["briefcase"],
            _ => IconSet.Emoji["chart-increasing"],
        };
    }

    /// <summary>
    /// The name key decides the file, so room and lobby objects share one lookup.
    /// </summary>
    private static Picture? InColour(string nameKey) => Sprite(PicturePaths.ObjectInColour(nameKey));
}
