/*
 * Turns a SaveTrouble into a screen with a title, an explanation, the files or folders concerned
 * and the way on. The kind of trouble picks the texts, and CanStartAnew decides whether there is a
 * second button beside the one that quits. Both buttons are stored in the controller, which
 * attaches their actions when it is created.
 */
namespace Zephoria.Client.UI.Boot;

/// <summary>
/// What the player sees instead of the loading screen when no save of their company can be read whole, or when the data folder
/// refuses writing.
/// </summary>
internal static class SaveTroubleTemplate
{
    public static Surface Create(SaveTrouble trouble)
    {
        var screen = new SaveTroubleController { trouble = trouble };
        // Chooses the singular texts: one file gives "SaveTrouble_DamagedOne" and
        // "SaveTrouble_WayOnOne", while two files give the keys without the ending.
        var one = trouble.Files.Count == 1 ? "One" : "";
        // The order matters: a folder that refuses writing is named as the trouble even if
        // CanStartAnew is also true.
        var (title, what, wayOn) = trouble switch
        {
            { IsFolderReadOnly: true } => ("SaveTrouble_ReadOnlyTitle", "SaveTrouble_ReadOnly", "SaveTrouble_CheckFolder"),
            { CanStartAnew: true } => ("SaveTrouble_Title", $"SaveTrouble_Damaged{one}", $"SaveTrouble_WayOn{one}"),
            _ => ("SaveTrouble_Title", "SaveTrouble_Unreadable", "SaveTrouble_CheckAccess"),
        };
        return new Surface("SaveTroubleScene").Holding(
                new Image(Sprite(PicturePaths.Loading)) { Covers = true },
                Box(Skins.Dimming).Covering(),
                Column(Space.L,
                    Emoji("warning", 150).Aligned(Align.Centre),
                    Caption(title, TextStyles.Heading).Wrapped().Centred(),
                    Caption(what, TextStyles.Body).Wrapped(),
                    Column(Space.S, [.. trouble.Files.Select<string, Widget>(trouble.IsFolderReadOnly ? Folder : File)])
                        .Skinned(Skins.Card).Padded(Space.M),
                    Caption(wayOn, TextStyles.Body).Wrapped(),
                    Buttons(screen, trouble.CanStartAnew))
                .Skinned(Skins.Panel).Padded(60).Wide(Popup.NarrowWidth).At(Anchor.Centre).Popping())
            .With(screen);
    }

    // Each file by its name, in the words of what it holds, and the folder that it is in.
    private static Widget File(string path)
    {
        // The name without its extension is part of the caption's key, so "company.dat" would need
        // a text under "SaveRecord_company". GetDirectoryName may return null, as for a root, and
        // the line is then empty.
        var key = Path.GetFileNameWithoutExtension(path);
        return Column(Space.XS,
            Label(TextStyles.Strong, Path.GetFileName(path)),
            Caption($"SaveRecord_{key}", TextStyles.Body),
            Label(TextStyles.Small, Path.GetDirectoryName(path) ?? "").Wrapped());
    }

    private static Widget Folder(string path) => Label(TextStyles.Strong, path).Wrapped();

    /// <summary>
    /// Without a way to start anew, startAnewBtn stays null, and the controller checks for that
    /// before it subscribes. The class Buttons is written with its namespace because this method's
    /// own name hides it here.
    /// </summary>
    private static Row Buttons(SaveTroubleController screen, bool canStartAnew)
    {
        screen.quitBtn = UI.Common.Buttons.Text(Tone.Quiet, "SaveTrouble_Quit").Grow();
        if (!canStartAnew)
        {
            return Row(Space.M, screen.quitBtn);
        }

        screen.startAnewBtn = UI.Common.Buttons.Text(Tone.Go, "SaveTrouble_StartAnew").Grow();
        return Row(Space.M, screen.quitBtn, screen.startAnewBtn);
    }
}
