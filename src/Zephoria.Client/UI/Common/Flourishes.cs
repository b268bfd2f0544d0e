namespace Zephoria.Client.UI.Common;

/// <summary>The small effects and idle motions that many templates share.</summary>
public static class Flourishes
{
    private static readonly Colour[] PartyColours = [0xFF6FA8, 0xFFD04A, 0x5AD2F4, 0x7BE382, 0xB58CFF];
    private static readonly string[] ConfettiShapes = ["star-fill", "rectangle-fill", "heart-fill", "circle-fill"];

    /// <summary>A burst of sparkles, each time it is shown.</summary>
    public static Particles Sparkles(int count = 14) => new(Sparkle with { Burst = count, Speed = (250, 750), Drag = 3.5f });

    /// <summary>Sparkles that twinkle all over the parent for as long as it shows.</summary>
    public static Particles Twinkles(float perSecond = 6) =>
        new Particles(Sparkle with { PerSecond = perSecond, Speed = (0, 30) }).Covering();

    public static Particles Confetti(int count = 50) => new(Fountain(ConfettiShapes.Select(name => IconSet.Glyphs[name])) with
    {
        Tints = PartyColours,
        Burst = count,
        Size = 52,
        Speed = (700, 2200),
        Direction = (20, 160),
    });

    /// <summary>Things that are thrown up, tumble and fall.</summary>
    public static ParticleRecipe Fountain(IEnumerable<Picture> pictures) =>
        new([.. pictures]) { Life = (1.2f, 2), Speed = (900, 2000), Direction = (55, 125), Spin = 400, Gravity = 1500, Drag = 2 };

    /// <summary>Slowly turning light, to stand behind a reward.</summary>
    public static Image Rays(float side, Colour colour)
    {
        var rays = Icon(PicturePaths.Rays, side).Tinted(colour).At(Anchor.Centre);
        rays.RotateTo(-360, 18).Linear().Repeat();
        return rays;
    }

    /// <summary>The box that the pointing hand's ink takes around its fingertip, as it rests on what it taps.</summary>
    public static readonly Area HandInk = new(new Vector2(-14, -128), new Vector2(106, 8));

    /// <summary>How far the pointing hand draws back between two taps.</summary>
    public static readonly Vector2 HandSwing = new(22, -28);

    /// <summary>A hand that taps at the middle of its parent.</summary>
    public static Widget PointingHand()
    {
        var hand = Icon(PicturePaths.Hand, 150).At(Anchor.Centre, pivot: new Vector2(0.22f, 0.92f));
        hand.MoveTo(HandSwing, 0.45f).Eased(Ease.InOutSine).Swing();
        return Stack(hand).Sized(0).At(Anchor.Centre);
    }

    /// <summary>The hand that a task shows on a button. It comes from above, to leave the price in view.</summary>
    public static Widget TaskHand() => PointingHand().Turned(90).At(Anchor.TopRight, -112, -Space.XS).Hidden();

    /// <summary>Makes a widget swell and shrink a little, for ever.</summary>
    public static T Breathing<T>(this T widget, float scale = 1.06f)
        where T : Widget
    {
        widget.ScaleTo(scale, 0.7f).Eased(Ease.InOutSine).Swing();
        return widget;
    }

    /// <summary>Makes a widget pop up each time it is shown.</summary>
    public static T Popping<T>(this T widget)
        where T : Widget => widget.With(new PopIn());

    private static ParticleRecipe Sparkle =>
        new([Sprite(PicturePaths.Sparkle)!]) { Tints = [Colour.White, Palette.Gold], Size = 72, Spin = 120 };

    private sealed class PopIn : Behaviour<Widget>
    {
        protected override void OnShow() => Node.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }
}
