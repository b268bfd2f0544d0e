/*
 * Builds the operations page: two columns of three cards, beauty on the left and body on the
 * right. Each card makes an OperationRow, fills its fields while the widgets are built, and adds
 * it to the screen's powerItems. Clicks go straight to the handler passed in for that card, since
 * the row has none of its own.
 */
namespace Zephoria.Client.Screens.Streamer;

internal static partial class YoutuberTemplate
{
    private static readonly Colour BeautyColour = 0xFF6FA8;
    private static readonly Colour BodyColour = 0x2FC4C0;

    private static Row OperationsPage(YoutuberUIController screen)
    {
        // Arguments run in the order written, so this layout also fixes the order of powerItems:
        // FaceLift, Makeup, SkinCare, then BootCamp, Shaping, Cardio. Moving a card changes the
        // index of its row.
        var page = Row(Gap,
            Column(Gap,
                Operation(screen, "FaceLift", "person-getting-haircut", BeautyColour, screen.BeautyBtn_1_Click),
                Operation(screen, "Makeup", "lipstick", BeautyColour, screen.BeautyBtn_2_Click),
                Operation(screen, "SkinCare", "lotion-bottle", BeautyColour, screen.BeautyBtn_3_Click)).Grow(),
            Column(Gap,
                Operation(screen, "BootCamp", "person-lifting-weights", BodyColour, screen.BodyBtn_1_Click),
                Operation(screen, "Shaping", "person-in-lotus-position", BodyColour, screen.BodyBtn_2_Click),
                Operation(screen, "Cardio", "running-shoe", BodyColour, screen.BodyBtn_3_Click)).Grow());
        // Index 0 is the FaceLift row, the first one added above.
        screen.powerItems[0].button.Attach(new GuideStep(17));
        return page.Packed(Align.Start, Align.Stretch);
    }

    private static Widget Operation(YoutuberUIController screen, string name, string emoji, Colour colour, Action buy)
    {
        var row = new OperationRow();
        // Added before the widgets exist; the fields are filled by the expression below, so the
        // row is not ready for Show until this method returns.
        screen.powerItems.Add(row);
        return Row(Space.S,
                Column(0, Emoji(emoji, 108), row.addText = Label(TextStyles.Gain).Centred())
                    .Packed(Align.Centre).Skinned(Tile).Tinted(colour.Lighter(0.86f)).Wide(150).Aligned(Align.Stretch),
                Column(6,
                    Caption("Operation_" + name, TextStyles.Strong with { Size = 40 }),
                    LevelBar(out row.lvImage, out row.lvText, Skins.Bar(colour), 44),
                    row.button = Buttons.Price(PicturePaths.Coin, out row.priceText).Tall(Buttons.SmallHeight).Does(buy),
                    row.waitObj = WaitMark(),
                    row.maxObj = Marks.TopLevel(Buttons.SmallHeight),
                    row.idleObj = Mark(Column(-4, Amount(PicturePaths.Coin, row.idlePriceText = Label(MarkText)), NeedsRoom())))
                .Grow())
            .Backed(Skins.Card, Space.S, Gap - 2).Grow().With(row);
    }

    private static Row WaitMark()
    {
        var hourglass = Emoji("hourglass-not-done", 54);
        // A full turn ends at the angle where it began, so the repeat shows no jump.
        hourglass.RotateTo(-360, 1).Eased(Ease.InOutSine).Repeat();
        return Mark(hourglass, Caption("Streamer_Waiting", MarkText));
    }
}
