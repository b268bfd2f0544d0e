/*
 * Builds the widgets of the task popup and ties them to their TaskUIController. Create makes a row
 * for each slot, puts the rows and the hidden all-finished panel in one clipped box, and frames it
 * as a popup. TaskRow creates a TaskUIItem, fills its widget fields while laying them out, and
 * connects its claim and go buttons.
 */
namespace Zephoria.Client.Screens.Tasks;

internal static class TaskTemplate
{
    private const int Slots = MissionManager.OpenAtOnce;
    private const float ButtonWidth = 260;

    public static Node Create()
    {
        var screen = new TaskUIController();
        // The rows have to exist before the frame is built, since their nodes are placed in it
        // below.
        screen.taskUIItems = [.. Enumerable.Range(0, Slots).Select(slot => TaskRow(screen, slot))];
        screen.allFinishedNode = Column(Space.M, Emoji("trophy", 320), Caption("Task_AllFinish", TextStyles.Amount))
            .Packed(Align.Centre, Align.Centre).Holding(Flourishes.Twinkles()).Popping().Hidden();
        // The box is as tall as all the slots together and clips its content, which hides a
        // claimed row once it has slid out and the refilled row that waits below.
        return Popup.Frame(screen, "Task_Title",
            new Widget { Clips = true }.Holding([screen.allFinishedNode, .. screen.taskUIItems.Select(row => row.Node)])
                .Tall(Slots * TaskUIController.SlotHeight));
    }

    /// <summary>
    /// A row is Space.S shorter than its slot, which leaves a gap between neighbours.
    /// </summary>
    private static TaskUIItem TaskRow(TaskUIController screen, int slot)
    {
        var row = new TaskUIItem(screen);
        // Each assignment within the expression both places a widget and stores it in the row, so
        // the fields are filled by the time the row is attached at the end.
        return Row(Space.M - 4,
                Box(Skins.Well,
                    row.taskImage = Icon(164),
                    Box(Skins.Pill, row.finishImage = Icon(64)).Sized(66).At(Anchor.TopLeft, -Space.XS, Space.XS))
                    .Wide(200),
                Column(Space.XS,
                    row.taskNameText = Label(TextStyles.Heading with { Size = 48 }),
                    row.taskDetailText = Label(TextStyles.Body with { Size = 36 }).Wrapped(3).Grow(),
                    ProgressBar(out row.taskFillImage, Skins.GreenBar, 52, row.taskFillText = Label(TextStyles.RimmedSmall)))
                        .Grow(),
                Column(Space.XS,
                    Column(0,
                        Amount(PicturePaths.Gem, row.taskRewardText = Label(TextStyles.Strong)),
                        row.coinRewardNode = Amount(
                            PicturePaths.Coin, row.coinText = Label(TextStyles.Strong with { Size = 40 })))
                        .Packed(Align.Centre).Grow(),
                    row.getRewardBtn = Buttons.Text(Tone.Buy, "Task_Claim").Breathing(1.04f).Does(row.OnGetRewardBtnClick),
                    row.goTaskBtn = Buttons.Text(Tone.Go, "Task_Go").Does(row.OnGoTaskFromBtnClick)).Wide(ButtonWidth))
            .Packed(Align.Start, Align.Stretch).Skinned(Skins.Card)
            .Padded(new Insets(Space.S + 4, Space.S + 4, Space.S + 4, Space.M))
            .Tall(TaskUIController.SlotHeight - Space.S).Spanning(Anchor.Centre, 0, TaskUIController.SlotY(slot))
            .Attach(row);
    }
}
