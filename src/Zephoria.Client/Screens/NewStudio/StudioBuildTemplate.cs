/*
 * Builds the studio shop as a grid of two columns with an entry for each value of LSRoomType, so a
 * new value gets an entry by itself and needs a studio to go with it. Each entry's widgets go to a
 * BuildStudioUIItem, which fills them when it starts.
 */
namespace Zephoria.Client.Screens.NewStudio;

internal static class StudioBuildTemplate
{
    public static Node Create() =>
        Popup.Frame(new StudioBuildUIController(), "Build_Title",
            Grid(2, Space.S + 4, Enum.GetValues<LSRoomType>().Select(Entry)));

    private static Widget Entry(LSRoomType type)
    {
        // Made before the widgets, since they are stored in its fields as they are built; With
        // attaches it to the finished column.
        var entry = new BuildStudioUIItem(type);
        return Column(Space.XS + 2,
                Stack(entry.studioImage = new Image { Covers = true }.Skinned(Skins.Well), Profit(entry)).Tall(350),
                entry.stuidoName = Label(TextStyles.Rimmed with { Size = 50 }).Centred().Skinned(Skins.Well).Tall(84),
                entry.stuidoDetail = Label(TextStyles.Small).Wrapped(2).Centred().Tall(96),
                Stack(
                    entry.unlockBtn = Buttons.Price(PicturePaths.Coin, out entry.unlockPrice, "Company_Unlock")
                        .Does(entry.UnlockBtnClick),
                    entry.unlockObj = Marks.Done("Company_Unlocked").Wide(280)).Tall(Buttons.Height))
            .Backed(Skins.Card, Space.S, Space.S)
            .With(entry);
    }

    /// <summary>
    /// Lies on the picture's lower right corner, with the offsets pulling it inwards.
    /// </summary>
    private static Widget Profit(BuildStudioUIItem entry) =>
        Row(Space.XS,
            Caption("Company_Income", TextStyles.Light with { Size = 33 }),
            entry.profitText = Label(TextStyles.Light with { Colour = Palette.Gold }))
        .Backed(Skins.DarkPill, Space.S + 4).Tall(66).At(Anchor.BottomRight, -Space.XS, Space.XS);
}
