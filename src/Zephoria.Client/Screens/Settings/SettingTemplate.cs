namespace Zephoria.Client.Screens.Settings;

internal static class SettingTemplate
{
    public static Node Create()
    {
        var screen = new SettingUIController();
        return Popup.Frame(screen, "Setting_Title",
            Column(Space.S,
                screen.bgmBtn = Line(Emoji("musical-notes", 84), Caption("Setting_Music", TextStyles.Strong).Grow(), screen.bgmSwitch = new Switch()),
                screen.soundBtn = Line(Emoji("bell", 84), Caption("Setting_Sound", TextStyles.Strong).Grow(), screen.soundSwitch = new Switch()),
                Row(Space.S, Emoji("globe-showing-asia-australia", 68), Caption("Setting_Language", TextStyles.Heading))
                    .Packed(Align.Centre).Padded(new Insets(0, Space.M, 0, Space.XS)),
                screen.enBtn = Language("English", out screen.enChoose),
                screen.csBtn = Language("简体中文", out screen.csChoose),
                screen.tCsBtn = Language("繁體中文", out screen.tCsChoose)),
            Popup.NarrowWidth);
    }

    // Each language is named in itself, so that a player who cannot read the present one finds theirs.
    private static ButtonWithSound Language(string ownName, out Widget mark) =>
        Line(
            Label(TextStyles.Strong, ownName).Grow(),
            Box(Skins.Track, mark = Glyph("check-bold", 76, Colour.White).Skinned(Skins.GreenBar).Padded(Space.S).Popping()).Sized(76));

    private static ButtonWithSound Line(params IEnumerable<Node> parts) =>
        Buttons.Around(Row(Space.M, parts)).Skinned(Skins.Card).Padded(new Insets(Space.L, 0, Space.L, Skins.Card.Lip)).Tall(140);
}
