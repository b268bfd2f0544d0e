namespace Zephoria.Client.UI.Common;

/// <summary>The name of a live content, tagged with the colour of its tier.</summary>
public static class ShowNames
{
    public static string Coloured(EmployeeInfo streamer, LiveContent content) =>
        Coloured(streamer.GetLiveContentNameKey(content), content);

    public static string Coloured(string nameKey, LiveContent content) =>
        $"<color=#{EmployeeInfo.GetSkillQualityColor(content)}>{Localized(nameKey)}</color>";
}
