/*
 * Builds the settings popup: two switches, then a heading and one line for each of three
 * languages. The widgets go into the fields of SettingUIController, whose ShowSettings later sets
 * the switches and the language marks from the stored settings. Nothing here reads a setting, so
 * the popup depends on the controller to show the right state.
 */
namespace Zephoria.Client.Screens.Settings;

internal static class SettingTemplate
{
    public static Node Create()
    {
        var screen = new SettingUIController();
        return Popup.Frame(screen, "Setting_Title",
            Column(Space.S,
                screen.bgmBtn = Toggle("musical-notes", "Setting_Music", out screen.bgmSwitch).Does(screen.OnBgmBtnClick),
                screen.soundBtn = Toggle("bell", "Setting_Sound", out screen.soundSwitch).Does(screen.OnSoundBtnClick),
                Row(Space.S, Emoji("globe-showing-asia-australia", 68), Caption("Setting_Language", TextStyles.Heading))
                    .Packed(Align.Centre).Padded(new Insets(0, Space.M, 0, Space.XS)),
                screen.enBtn = Language(screen, Localize.English, "English", out screen.enChoose),
                screen.csBtn = Language(screen, Localize.Chinese, "简体中文", out screen.csChoose),
                screen.tCsBtn = Language(screen, Localize.TraditionalChinese, "繁體中文", out screen.tCsChoose)),
            Popup.NarrowWidth);
    }

    /// <summary>
    /// The whole line is the button, and the switch only displays the state. A click goes to the
    /// controller, which stores the new value and then sets the switch from it.
    /// </summary>
    private static ButtonWithSound Toggle(string emoji, string key, out Switch toggle) =>
        Line(Emoji(emoji, 84), Caption(key, TextStyles.Strong).Grow(), toggle = new Switch());

    // Each language is named in itself, so that a player who cannot read the present one finds theirs.
    private static ButtonWithSound Language(SettingUIController screen, Localize language, string ownName, out Widget mark) =>
        Line(
            Label(TextStyles.Strong, ownName).Grow(),
            Box(Skins.Track, mark = Glyph("check-bold", 76, Colour.White).Skinned(Skins.GreenBar).Padded(Space.S).Popping())
                .Sized(76))
        .Does(() => screen.OnLanguageBtnClick(language));

    /// <summary>
    /// The common shape of the switches and the languages; a change of height or skin here alters
    /// them all.
    /// </summary>
    private static ButtonWithSound Line(params IEnumerable<Node> parts) =>
        Buttons.Around(Row(Space.M, parts)).Backed(Skins.Card, Space.L).Tall(140);
}
