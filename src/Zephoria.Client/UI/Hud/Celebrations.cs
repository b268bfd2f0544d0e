namespace Zephoria.Client.UI.Hud;

/// <summary>The HUD's shows. Each ends by itself.</summary>
internal static class Celebrations
{
    private const float CrossingSeconds = 2.2f;

    public static Widget upgradeEffect()
    {
        var arrows = new ParticleRecipe([IconSet.Glyphs["arrow-fat-up-fill"]])
        {
            Tints = [Palette.Green, Palette.Gold],
            Burst = 6,
            Size = 64,
            Life = (0.45f, 0.7f),
            Speed = (160, 380),
            Direction = (88, 92),
        };
        return Stack(new Particles(arrows).Covering(), Flourishes.Sparkles(8)).Covering()
            .With(new AutoDestroyItem(isRecovery: true));
    }

    /// <summary>A fountain of coins, for the opening of a studio.</summary>
    public static Widget CoinBurst()
    {
        var coins = Flourishes.Fountain([Sprite(PicturePaths.Coin)!]) with { Burst = 22, Size = 96, Gravity = 2600, Drag = 0.8f };
        return Stack(new Particles(coins), Flourishes.Sparkles()).Lasting(coins.Life.Max);
    }

    public static Widget carObj() => Crossing(Emoji("racing-car", 460), from: new Vector2(1, 0.1f));

    public static Widget flyObj() => Crossing(Emoji("small-airplane", 420), from: new Vector2(1, -0.1f));

    public static Widget rocketObj() => Crossing(Emoji("rocket", 170), from: new Vector2(-0.42f, -0.34f));

    /// <summary>A vehicle crosses the window through a shower of confetti, lingering in the middle.</summary>
    /// <param name="from">Where it starts, in window sizes from the middle; it ends as far on the other side.</param>
    private static Widget Crossing(Widget vehicle, Vector2 from)
    {
        var start = from * Host.Current.Canvas.Size;
        var confetti = Flourishes.Confetti().Hidden();
        vehicle.At(Anchor.Centre, start.X, start.Y).Add(Flourishes.Twinkles(perSecond: 14));
        vehicle.MoveTo(Vector2.Zero, CrossingSeconds / 2).Eased(Ease.OutCubic).Then(() =>
        {
            confetti.IsActive = true;
            vehicle.MoveTo(-start, CrossingSeconds / 2).Eased(Ease.InCubic).Then(vehicle.Destroy);
        });
        return Stack(confetti, vehicle).At(Anchor.Centre, 0, 300)
            .With(new AutoDestroyItem(isRecovery: false, CrossingSeconds + 1));
    }
}
