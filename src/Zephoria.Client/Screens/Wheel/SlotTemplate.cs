/*
 * Builds the wheel popup: a disc that carries the prize labels, a fixed rim and pointer, and two
 * rings of lights lying on each other. Labels and lights are placed by OnCircle, whose distances
 * are shares of Side. The parts that move or change are stored in the controller, which turns the
 * disc and runs the lights.
 */
namespace Zephoria.Client.Screens.Wheel;

internal static class SlotTemplate
{
    private const float Side = 1000;
    private const int Lights = 18;

    public static Node Create()
    {
        var screen = new SlotUIController();
        return Popup.Frame(screen, "Slot_Title",
            Column(Space.M,
                Box(Skins.Stage, Flourishes.Twinkles(), Wheel(screen)).Padded(new Insets(0, 70, 0, Space.M)),
                screen.leftCount = Label(TextStyles.Heading).Centred(),
                screen.watchAdsBtn = Buttons.Ad("Slot_Spin").Does(screen.OnWatchAdsBtnClick)));
    }

    private static Widget Wheel(SlotUIController screen)
    {
        // Must be filled before the disc is made, since the disc holds these labels and carries
        // them round as it turns.
        screen.rewardNumTexts = [.. Enumerable.Range(0, SlotUIController.Segments).Select(PrizeLabel)];
        // The lit lights start at scale 0, so that the unlit ring beneath shows until the
        // controller grows them one by one.
        screen.slotLightTs = [.. Ring(PicturePaths.WheelLightOn).Select(light => light.Scaled(0))];
        return Stack(
                screen.slotTransform = Icon(PicturePaths.WheelDisc, Side).Holding(screen.rewardNumTexts),
                Icon(PicturePaths.WheelRim, Side),
                screen.lightNode = Stack([.. Ring(PicturePaths.WheelLightOff), .. screen.slotLightTs]),
                Icon(PicturePaths.WheelPointer, 170).At(Anchor.Top, 0, -Space.S, pivot: Anchor.Centre))
            .Sized(Side);
    }

    private static Label PrizeLabel(int segment) =>
        OnCircle(Label(TextStyles.Rimmed with { Size = 60 }).Centred().Wide(290), SlotUIController.AngleOf(segment), 0.35f);

    /// <summary>
    /// With 18 lights the step is 20 degrees, and the half step puts the first at 10 and the last
    /// at 350.
    /// </summary>
    private static IEnumerable<Widget> Ring(string light) =>
        Enumerable.Range(0, Lights).Select(i => OnCircle(Icon(light, Side / 10), (i + 0.5f) * 360 / Lights, 0.46f));

    /// <summary>Stands a widget on a circle with its top outwards, at an angle clockwise from the top.</summary>
    private static T OnCircle<T>(T widget, float degrees, float shareOfSide)
        where T : Widget
    {
        // Sine gives x and cosine gives y, so 0 degrees is straight up. Segment 0, at 30 degrees
        // and a share of 0.35, lands at about (175, 303) and is turned by -30.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return widget.At(Anchor.Centre, sin * shareOfSide * Side, cos * shareOfSide * Side).Turned(-degrees);
    }
}
