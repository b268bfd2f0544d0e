/*
 * Picks the title picture by language and runs the consent step. StartIDFAGuide holds back the
 * scene and shows the panel, and the button's click lets the scene go on, hides the panel and asks
 * for consent through AdsController.
 */
namespace Zephoria.Client.UI.Boot;

/// <summary>The title in the player's language, and the explanation that may precede a request for tracking consent.</summary>
public sealed class LoadingUIController : Behaviour
{
    public Image titleLogo = null!;
    public Widget idfaGuideObj = null!;
    public ButtonWithSound showIDFABtn = null!;
    public SceneLoader? sceneLoader;

    public static LoadingUIController? Instance => Sole<LoadingUIController>.Instance;

    /// <summary>
    /// Holds back only the entry into the scene; loading and the bar go on behind the panel.
    /// </summary>
    public void StartIDFAGuide()
    {
        sceneLoader?.StopEnterScene();
        idfaGuideObj.IsActive = true;
    }

    public void ShowIDFAClick()
    {
        sceneLoader?.KeepOnEnterScene();
        idfaGuideObj.IsActive = false;
        AdsController.Instance.RequireIOSIDFA();
    }

    protected override void OnCreate()
    {
        Sole<LoadingUIController>.Hold(this);
        showIDFABtn.Clicked += ShowIDFAClick;
        // Any language other than the two Chinese ones gets the English title.
        titleLogo.Picture = Sprite(UserDataManage.GetLocalLanguage() switch
        {
            Localize.Chinese => PicturePaths.TitleSimplified,
            Localize.TraditionalChinese => PicturePaths.TitleTraditional,
            _ => PicturePaths.TitleEnglish,
        });
    }
}
