namespace Zephoria.Client.UI.Screens.Room;

/// <summary>What the viewers now and then throw into the room. Each effect removes itself.</summary>
internal static class GiftEffects
{
    private const float Seconds = 2;

    public static Func<Widget>[] All =>
    [
        () => Fountain("sparkling-heart", "red-heart", "growing-heart"),
        () => Fountain("rose", "tulip", "sunflower"),
        () => Fountain("lollipop", "candy", "doughnut"),
        () => Fountain("balloon", "teddy-bear", "glowing-star"),
    ];

    private static Widget Fountain(params string[] emojis) =>
        new Particles(new ParticleRecipe([.. emojis.Select(name => IconSet.Emoji[name])])
        {
            Burst = 14,
            Size = 120,
            Life = (1.1f, 1.7f),
            Speed = (700, 1700),
            Direction = (95, 150),
            Spin = 90,
            Gravity = 500,
            Drag = 1.5f,
        }).Lasting(Seconds);
}
