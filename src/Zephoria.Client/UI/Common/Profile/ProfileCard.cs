/*
 * Copies a streamer's data into widgets that it neither creates nor lays out. ProfileTemplate's
 * blocks assign the fields while they build the layout, and Show writes to all of them, so every
 * field must be assigned before Show is called. ShowGrowth rewrites three figures alone, and is
 * also the last step of a full Show.
 */
namespace Zephoria.Client.UI.Common.Profile;

/// <summary>Describes one streamer, in the same way wherever they are shown.</summary>
public sealed class ProfileCard
{
    public Widget topImage = null!;
    public Image roomTypeImage = null!;
    public PortraitStage stage = null!;
    public Label mName = null!;
    public Label mGender = null!;
    public Label mDescription = null!;
    public Label mAge = null!;
    public Label mPreCareer = null!;
    public Label mFeature = null!;
    public Label mBeauty = null!;
    public Label mBody = null!;
    public Label mSkill = null!;
    public Label mSpecialSkills = null!;
    public Label mSpecialBuff = null!;

    public void Show(EmployeeInfo streamer)
    {
        var type = streamer.BindingLSRoomType;
        topImage.Colour = ToolClass.GetYoutuberBgColor(type);
        roomTypeImage.Picture = StudioLooks.Emblem(type);
        stage.Show(streamer);
        mName.Text = Localized(streamer.NameKey);
        mGender.Text = Localized(streamer.GenderKey);
        mDescription.Text = Localized(streamer.DescriptionKey);
        mAge.Text = Figures.Plain(streamer.Age);
        mPreCareer.Text = Localized(streamer.PreCareerKey);
        mFeature.Text = Localized(streamer.FeatureKey);
        // The list pattern needs at least one skill, so null and an empty list both fall to the
        // Common_Null text. Each name brings its own leading space, so skills A and B read " A ·
        // B".
        mSpecialSkills.Text = streamer.SpecialSkills is [_, ..] skills
            ? string.Join(" ·", skills.Select(skill => " " + ShowNames.Coloured(streamer, skill)))
            : Localized("Common_Null");
        mSpecialBuff.Text = streamer.SpecialBuffType is { } best
            ? Localized("Youtuber_SpecialBuff_Description", ShowNames.Coloured(streamer, best))
            : Localized("Common_Null");
        ShowGrowth(streamer);
    }

    /// <summary>The figures that an investment changes.</summary>
    public void ShowGrowth(EmployeeInfo streamer)
    {
        mBeauty.Text = ToolClass.GetNumString(streamer.Beauty);
        mBody.Text = ToolClass.GetNumString(streamer.Body);
        mSkill.Text = ToolClass.GetNumString(streamer.SkillSumLv);
    }
}
