namespace Zephoria.Client.UI.Boot;

/// <summary>What the player sees instead of the loading screen when no save of their company can be read whole.</summary>
internal static class SaveTroubleTemplate
{
    public static Surface Create(SaveTrouble trouble)
    {
        var screen = new SaveTroubleController { trouble = trouble };
        var one = trouble.Files.Count == 1 ? "One" : "";
        return new Surface("SaveTroubleScene").Holding(
                new Image(Sprite(PicturePaths.Loading)) { Covers = true },
                Box(Skins.Dimming).Covering(),
                Column(Space.L,
                    Emoji("warning", 150).Aligned(Align.Centre),
                    Caption("SaveTrouble_Title", TextStyles.Heading).Wrapped().Centred(),
                    Caption(trouble.CanStartAnew ? $"SaveTrouble_Damaged{one}" : "SaveTrouble_Unreadable", TextStyles.Body).Wrapped(),
                    Column(Space.S, [.. trouble.Files.Select(File)]).Skinned(Skins.Card).Padded(Space.M),
                    Caption(trouble.CanStartAnew ? $"SaveTrouble_WayOn{one}" : "SaveTrouble_CheckAccess", TextStyles.Body).Wrapped(),
                    Buttons(screen, trouble.CanStartAnew))
                .Skinned(Skins.Panel).Padded(60).Wide(Popup.NarrowWidth).At(Anchor.Centre).Popping())
            .With(screen);
    }

    // Each file by its name, in the words of what it holds, and the folder that it is in.
    private static Widget File(string path)
    {
        var key = Path.GetFileNameWithoutExtension(path);
        return Column(Space.XS,
            Label(TextStyles.Strong, Path.GetFileName(path)),
            Caption($"SaveRecord_{key}", TextStyles.Body),
            Label(TextStyles.Small, Path.GetDirectoryName(path) ?? "").Wrapped());
    }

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
