using System.Globalization;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;

namespace Zephoria.Core;

/// <summary>Turns amounts, types and tasks into what the player sees. It also holds the flags of the build.</summary>
public static partial class ToolClass
{
    private static readonly (float Unit, string Suffix)[] Abbreviations = [(1e12f, "T"), (1e9f, "B"), (1e6f, "M"), (1e3f, "K")];

    /// <summary>The variant with less starting cash, and one free claim in place of the first ad of some rewards.</summary>
    public static bool IsPlanB => true;

    public static bool IsPlanA => false;

    public static bool IsExamine => true;

    /// <summary>An amount as every label shows it: 12, 1.50K, 2.50B.</summary>
    public static string GetNumString(float amount)
    {
        foreach (var (unit, suffix) in Abbreviations)
        {
            if (amount >= unit)
            {
                return string.Create(CultureInfo.InvariantCulture, $"{amount / unit:f2}{suffix}");
            }
        }

        return amount.ToString("f0", CultureInfo.InvariantCulture);
    }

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
