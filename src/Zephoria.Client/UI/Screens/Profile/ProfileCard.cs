namespace Zephoria.Client.UI.Screens.Profile;

/// <summary>Describes one streamer, in the same way wherever they are shown.</summary>
public sealed class ProfileCard
{
    private const float EntranceDrop = 160;
    private const float EntranceSeconds = 0.3f;

    public Widget topImage = null!;
    public Image bgImage = null!;
    public Image roomTypeImage = null!;
    public Image iconImage = null!;
    public GradeMarks grade = null!;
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
        bgImage.Picture = Sprite($"{PicturePaths.Backgrounds}Bg_{type}");
        roomTypeImage.Picture = Sprite($"{PicturePaths.Home}Studio_{type}");
        iconImage.Picture = Sprite(PicturePaths.Avatars + streamer.Facade2DSpriteName);
        grade.Show(streamer);
        mName.Text = Localized(streamer.NameKey);
        mGender.Text = Localized(streamer.GenderKey);
        mDescription.Text = Localized(streamer.DescriptionKey);
        mAge.Text = Figures.Plain(streamer.Age);
        mPreCareer.Text = Localized(streamer.PreCareerKey);
        mFeature.Text = Localized(streamer.FeatureKey);
        mSpecialSkills.Text = streamer.SpecialSkills is [_, ..] skills
            ? string.Join(" ·", skills.Select(skill => " " + ShowNames.Coloured(streamer, skill)))
            : Localized("Common_Null");
        mSpecialBuff.Text = streamer.SpecialBuffType is { } best
            ? Localized("Youtuber_SpecialBuff_Description", ShowNames.Coloured(streamer, best))
            : Localized("Common_Null");
        ShowGrowth(streamer);
    }

    /// <summary>The portrait rises onto its stage.</summary>
    public void MakeEntrance()
    {
        iconImage.StopTweens();
        iconImage.Position = new Vector2(0, -EntranceDrop);
        iconImage.MoveYTo(0, EntranceSeconds).Eased(Ease.OutCubic);
        iconImage.Faded(0).FadeTo(1, EntranceSeconds / 2);
    }

    /// <summary>The figures that an investment changes.</summary>
    public void ShowGrowth(EmployeeInfo streamer)
    {
        mBeauty.Text = ToolClass.GetNumString(streamer.Beauty);
        mBody.Text = ToolClass.GetNumString(streamer.Body);
        mSkill.Text = ToolClass.GetNumString(streamer.SkillSumLv);
    }
}
