/*
 * Builds the loading surface: a covering picture, the title, a tip, the progress bar and a hidden
 * consent panel. Two behaviours share it: the loader drives the bar, and the screen controller
 * sets the title and shows the panel. The controller is given the loader so that it can hold back
 * the scene while the panel is open.
 */
namespace Zephoria.Client.UI.Boot;

internal static class LoadingTemplate
{
    public static Surface Create()
    {
        var loader = new SceneLoader();
        var screen = new LoadingUIController { sceneLoader = loader };
        return new Surface("LoadingScene").Holding(
                new Image(Sprite(PicturePaths.Loading)) { Covers = true },
                screen.titleLogo = new Image().Sized(1100, 660).At(Anchor.Centre, 0, 600).Breathing(1.02f),
                Column(Space.M,
                    Label(TextStyles.Light with { Size = 42 }).Wrapped(2).Centred()
                        .Backed(Skins.DarkPill with { Radius = 44 }, Space.L).Tall(140).With(new RandomTips()),
                    Box(Skins.DarkPill with { Border = 6 }, loader.progressImg = Box(Skins.GoldBar).Sized(1000, 70)).Padded(14))
                    .Wide(1028).At(Anchor.Bottom, 0, 130),
                screen.idfaGuideObj = Box(Skins.Dimming, ConsentExplanation(screen)).Blocking().Hidden())
            .With(screen)
            .With(loader);
    }

    /// <summary>
    /// The button gets no handler here; the controller subscribes to it in OnCreate, so it must be
    /// stored before the controller is attached to the surface.
    /// </summary>
    private static Widget ConsentExplanation(LoadingUIController screen) =>
        Column(Space.L,
            Caption("Consent_Title", TextStyles.Heading).Centred(),
            Caption("Consent_Explanation", TextStyles.Body).Wrapped().Centred(),
            screen.showIDFABtn = Buttons.Text(Tone.Go, "Consent_Continue"))
        .Skinned(Skins.Panel).Padded(60).Wide(Popup.NarrowWidth).At(Anchor.Centre).Popping();
}
