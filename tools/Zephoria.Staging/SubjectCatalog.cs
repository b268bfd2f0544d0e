/*
 * Gathers the groups of subjects into the one list that makes up the gallery. A new group appears
 * there once it has a line in All.
 */
namespace Zephoria.Staging;

/// <summary>Every subject of the gallery, one group a line.</summary>
public static class SubjectCatalog
{
    /// <summary>
    /// Each read builds the list anew. A subject carries its Stage function, and it is Open that
    /// calls it.
    /// </summary>
    public static IEnumerable<Subject> All =>
    [
        .. FurnitureSubjects.All,
        .. PeopleSubjects.All,
        .. PictureSubjects.All,
        .. StudioSubjects.All,
        .. RoomShellSubjects.All,
        .. TownSubjects.All,
        .. BootSubjects.All,
        .. HudSubjects.All,
        .. ManagementSubjects.All,
        .. StreamerSubjects.All,
        .. RoomSubjects.All,
        .. CardSubjects.All,
        .. TaskSubjects.All,
        .. HelpSubjects.All,
        .. ShopSubjects.All,
        .. RewardSubjects.All,
        .. TutorialSubjects.All,
        .. TourSubjects.All,
    ];
}
