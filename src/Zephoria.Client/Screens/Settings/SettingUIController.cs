/*
 * Handles the settings popup. A click writes the new value through UserDataManage or
 * LanguageSetting, and ShowSettings then redraws every switch and mark from what is stored. The
 * controller keeps no copy of a setting, so the display cannot drift from the stored value once it
 * is redrawn.
 */
namespace Zephoria.Client.Screens.Settings;

/// <summary>Language, music and sound. Each change is stored, and takes effect, at once.</summary>
public sealed class SettingUIController : ScreenController
{
    public ButtonWithSound enBtn = null!;
    public ButtonWithSound csBtn = null!;
    public ButtonWithSound tCsBtn = null!;
    public Widget enChoose = null!;
    public Widget csChoose = null!;
    public Widget tCsChoose = null!;
    public ButtonWithSound bgmBtn = null!;
    public ButtonWithSound soundBtn = null!;
    public Switch bgmSwitch = null!;
    public Switch soundSwitch = null!;

    private static Localize nowLocalize => UserDataManage.GetLocalLanguage();

    private static bool enableBgm => UserDataManage.IsOpenBGM;

    private static bool enableSound => UserDataManage.IsOpenSound;

    public void OnBgmBtnClick()
    {
        UserDataManage.SetIsOpenBGM(!enableBgm);
        // The call takes no argument, so the new choice has to be stored before it. Without a
        // BGMControl it is skipped, and the choice is still stored.
        BGMControl.Instance?.InitSoundVolume();
        ShowSettings();
    }

    public void OnSoundBtnClick()
    {
        UserDataManage.SetIsOpenSound(!enableSound);
        ShowSettings();
    }

    public void OnLanguageBtnClick(Localize language)
    {
        // A tap on the present language does nothing, which spares a needless refresh.
        if (language != nowLocalize)
        {
            LanguageSetting.SetLanguageAndRefresh(language);
            ShowSettings();
        }
    }

    protected override void OnStart() => ShowSettings();

    private void ShowSettings()
    {
        bgmSwitch.SetBtnClick(enableBgm);
        soundSwitch.SetBtnClick(enableSound);
        // The three tests exclude one another, so at most one language is marked.
        enChoose.IsActive = nowLocalize == Localize.English;
        csChoose.IsActive = nowLocalize == Localize.Chinese;
        tCsChoose.IsActive = nowLocalize == Localize.TraditionalChinese;
    }
}
