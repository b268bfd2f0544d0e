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

    protected override void OnStart()
    {
        bgmBtn.Clicked += () => Change(() => UserDataManage.SetIsOpenBGM(!enableBgm));
        soundBtn.Clicked += () => Change(() => UserDataManage.SetIsOpenSound(!enableSound));
        enBtn.Clicked += () => Choose(Localize.English);
        csBtn.Clicked += () => Choose(Localize.Chinese);
        tCsBtn.Clicked += () => Choose(Localize.TraditionalChinese);
        ShowSettings();
    }

    private void Choose(Localize language)
    {
        if (language != nowLocalize)
        {
            Change(() => LanguageSetting.SetLanguageAndRefresh(language));
        }
    }

    private void Change(Action store)
    {
        store();
        BGMControl.Instance?.InitSoundVolume();
        ShowSettings();
    }

    private void ShowSettings()
    {
        bgmSwitch.SetBtnClick(enableBgm);
        soundSwitch.SetBtnClick(enableSound);
        enChoose.IsActive = nowLocalize == Localize.English;
        csChoose.IsActive = nowLocalize == Localize.Chinese;
        tCsChoose.IsActive = nowLocalize == Localize.TraditionalChinese;
    }
}
