using System.Globalization;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;

namespace Zephoria.Core;

/// <summary>Turns amounts, types and tasks into what the player sees. It also holds the flags of the build.</summary>
public static partial class ToolClass
{
    private static readonly (float Unit, string Suffix)[] Units = [(1, ""), (1e3f, "K"), (1e6f, "M"), (1e9f, "B"), (1e12f, "T")];

    /// <summary>The variant with less starting cash, and one free claim in place of the first ad of some rewards.</summary>
    public static bool IsPlanB => true;

    public static bool IsPlanA => false;

    public static bool IsExamine => true;

    /// <summary>An amount as every label shows it: 12, 1.50K, 2.50B.</summary>
    public static string GetNumString(float amount)
    {
        var shown = amount.ToString("f0", CultureInfo.InvariantCulture);
        var suffix = "";

        // What rounds up to a thousand of one unit is shown in the next: 999,999 reads 1.00M, not 1000.00K.
        for (var next = 1; next < Units.Length && (amount >= Units[next].Unit || ReadsAThousand(shown)); next++)
        {
            shown = (amount / Units[next].Unit).ToString("f2", CultureInfo.InvariantCulture);
            suffix = Units[next].Suffix;
        }

        return shown + suffix;
    }

    private static bool ReadsAThousand(string shown) => double.Parse(shown, CultureInfo.InvariantCulture) >= 1000;

    public static string GetNumString(int amount) => GetNumString((float)amount);

    public static string GetNumString(long amount) => GetNumString((float)amount);

    public static Picture? GetLiveContentSprite(int studioType, LiveContent content) =>
        Assets.Find<Picture>($"Textures/UI/LiveContent/LiveContentLogo_{studioType}_{(int)content}");

    public static string FormatMissionDescription(MissionInfo mission)
    {
        var company = CompanyManager.instance;
        var place = mission.RelatedInfo;
        object[]? arguments = mission.MType switch
        {
            MissionType.UnlockNewRoom or MissionType.HireNewYoutuber => [RoomName()],
            MissionType.UpgradeYoutuber or MissionType.UpgradeLSRoomObject => [RoomName(), mission.TargetProgress],
            MissionType.UpgradeLobbyObject =>
                [LanguageSetting.GetString(company.AllLobbies[place.lobbyId].NameKey), mission.TargetProgress],
            MissionType.UnlockNewStudio => [LanguageSetting.GetString(company.AllStudios[place.studioId].NameKey)],
            MissionType.UnlockNewWorker or MissionType.UpgradeWorker => [mission.TargetProgress],
            _ => null,
        };
        var text = LanguageSetting.GetString(mission.DescriptionKey);
        return arguments is null ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);

        string RoomName() => LanguageSetting.GetString(company.AllLiveStreamRooms[place.roomId].NameKey);
    }

    public static bool IsUnlockStudio(LSRoomType type) =>
        CompanyManager.instance.AllStudios.Find(studio => studio.BindingLSRoomType == type) is { IsUnlock: true };

    public static bool GetStudioUnlockByRoomId(int roomId) =>
        IsUnlockStudio(CompanyManager.instance.AllLiveStreamRooms.ElementAtOrDefault(roomId)?.LSRType ?? LSRoomType.StarShow);
}
