/*
 * Builds the tutorial's widget tree and fills in the widget fields of a GuidePanel as it goes.
 * Create makes the panel first, because the helpers store their widgets in it and the name button
 * is bound to its click method. The tree starts hidden until StartChain shows it, and the panel
 * then places the hint and the pointer for each step.
 */
using Zephoria.Client.Screens.Tutorial.Mask;

namespace Zephoria.Client.Screens.Tutorial;

internal static class GuideTemplate
{
    /// <summary>As many characters as the company screen and the rank list can show.</summary>
    private const int LongestName = 16;

    /// <summary>The room at the end of the name field for the count of its letters.</summary>
    private const float CountRoom = 150;

    private const string GuidePortrait = "Textures/UI/Avatars/Worker_2D_Logo_0";

    public static Surface Create()
    {
        var panel = new GuidePanel();
        panel.guidePanelNode = Stack(
            new MaskImage().With(panel.guideController = new GuideController()),
            panel.bgRectTransform = Stack().With(new GuideBgClick()),
            panel.putNameObj = NameEntry(panel),
            panel.targetPos = Pointer(panel),
            panel.tipsRect = HintBox(panel));
        // The panel sits on the surface, not on guidePanelNode, which it shows and hides itself.
        return new Surface("Guide", order: 1).Holding(panel.guidePanelNode.Hidden()).With(panel);
    }

    /// <summary>
    /// GuidePanel places the hint by this size: with its middle 330 from the window's edge and half
    /// its height 110, 220 stay free at that edge.
    /// </summary>
    private static Widget HintBox(GuidePanel panel) =>
        Row(Space.M,
            new Image(Sprite(GuidePortrait)) { Covers = true }.Skinned(Tone.Go.Skin with { Lip = 0 }).Sized(176),
            panel.tips = Label(TextStyles.Strong with { Size = 42, Weight = FontWeight.Regular }).Wrapped(3).Grow())
        .Skinned(Skins.Floating with { Border = 7, BorderColour = Palette.Gold, Radius = 56 })
        .Padded(new Insets(Space.S + 4, 0, Space.M, Skins.Floating.Lip)).Sized(1160, 220)
        .Holding(panel.touchTips = TouchTip());

    /// <summary>
    /// The path ends where it starts, so its repeats join without a jump.
    /// </summary>
    private static Widget TouchTip() =>
        Row(Space.XS,
            Icon(PicturePaths.Hand, 56).With(new GuidePathMove(new(0, 0), new(6, -6), new(0, 0), new(6, -6), new(0, 0))),
            Caption("Guide_TapAnywhere", TextStyles.Light with { Size = 36 }))
        .Skinned(Skins.Band with { Lip = 0, Border = 5 }).Padded(Space.M, 0).Tall(72)
        .At(Anchor.BottomRight, -Space.L, -Space.XS, pivot: Anchor.Right);

    /// <summary>
    /// Without a size it is a single point, which PointAt puts at the hole's centre; the hand and
    /// arrows are then placed as offsets from it.
    /// </summary>
    private static Widget Pointer(GuidePanel panel) =>
        Stack(
            panel.upTargetObj = Arrow(PicturePaths.ArrowUp, bob: -GuidePanel.ArrowBob),
            panel.downTargetObj = Arrow(PicturePaths.ArrowDown, bob: GuidePanel.ArrowBob),
            panel.hand = Flourishes.PointingHand())
        .Sized(0).At(Anchor.Centre);

    /// <summary>
    /// Y grows upwards, so a bob of -20 takes the up arrow away from the target above it. ArrowArea
    /// counts on the same distance.
    /// </summary>
    private static Widget Arrow(string path, float bob)
    {
        var arrow = Icon(path, GuidePanel.ArrowSize);
        arrow.MoveYTo(bob, 0.45f).Eased(Ease.InOutSine).Swing();
        // The icon bobs inside a stack, and PointAt moves the stack; on a single widget the two
        // would overwrite each other's position.
        return Stack(arrow).At(Anchor.Centre);
    }

    /// <summary>
    /// The dimming belongs to putNameObj, so it comes and goes with the form.
    /// </summary>
    private static Widget NameEntry(GuidePanel panel) =>
        Box(Skins.Dimming,
            Column(Space.M,
                Icon(PicturePaths.Home + "Logo_StarShow", 280),
                Caption("Guide_NameTitle", TextStyles.Heading).Centred(),
                panel.putName = new TextField(TextStyles.Heading with { Colour = Palette.Slate }, LongestName)
                    .Skinned(Skins.Card with { Lip = 0, Border = 6, BorderColour = Palette.Sky })
                    .Padded(new Insets(Space.L, 0, CountRoom, 0)).Tall(136)
                    .Holding(panel.putNameCount = Label(TextStyles.Small).At(Anchor.Right, -Space.M)),
                panel.putNameBtn = Buttons.Text(Tone.Go, "Guide_NameConfirm").Does(panel.OnPutNameClick))
            .Skinned(Skins.Panel).Padded(new Insets(Space.L, Space.L, Space.L, 64)).Wide(Popup.NarrowWidth)
            .At(Anchor.Centre, 0, 100).Popping());
}
