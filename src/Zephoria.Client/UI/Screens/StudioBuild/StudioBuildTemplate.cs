namespace Zephoria.Client.UI.Screens.StudioBuild;

internal static class StudioBuildTemplate
{
    private static readonly LSRoomType[] Studios = [LSRoomType.StarShow, LSRoomType.SNS, LSRoomType.Food, LSRoomType.Shopping];

    public static Node Create() => Popup.Frame(new StudioBuildUIController(), "Build_Title", Grid(2, Space.S + 4, Studios.Select(Entry)));

    private static Widget Entry(LSRoomType type)
    {
        var entry = new BuildStudioUIItem(type);
        var colour = ToolClass.GetRoomBgColor(type);
        return Column(Space.XS + 2,
                Stack(
                    entry.studioImage = new Image { Covers = true }.Skinned(Skins.Well),
                    Row(Space.XS,
                        Caption("Company_Income", TextStyles.Light with { Size = 33 }),
                        entry.profitText = Label(TextStyles.Light with { Colour = Palette.Gold }))
                        .Skinned(Skins.DarkPill).Padded(Space.S + 4, 0).Tall(66).At(Anchor.BottomRight, -Space.XS, Space.XS)).Tall(350),
                entry.stuidoName = Label(TextStyles.Rimmed with { Size = 50, Outline = colour.Darker(0.55f) }).Centred()
                    .Skinned(new Skin(colour, 26) { Top = colour.Lighter(0.22f) }).Tall(84),
                entry.stuidoDetail = Label(TextStyles.Small).Wrapped(2).Centred().Tall(96),
                Stack(
                    entry.unlockBtn = Buttons.Price(PicturePaths.Coin, out entry.unlockPrice, "Company_Unlock").Does(entry.UnlockBtnClick),
                    entry.unlockObj = Marks.Done("Company_Unlocked").Wide(280)).Tall(Buttons.Height))
            .Skinned(Skins.Card).Padded(new Insets(Space.S, Space.S, Space.S, Space.S + Skins.Card.Lip))
            .With(entry);
    }
}
