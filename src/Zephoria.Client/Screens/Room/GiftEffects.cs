/*
 * Supplies four emoji bursts as functions, so a burst is built only when its function is called.
 */
namespace Zephoria.Client.Screens.Room;

/// <summary>What the viewers now and then throw into the room. Each effect removes itself.</summary>
internal static class GiftEffects
{
    public static Func<Widget>[] All =>
    [
        () => Fountain("sparkling-heart", "red-heart", "growing-heart"),
        () => Fountain("rose", "tulip", "sunflower"),
        () => Fountain("lollipop", "candy", "doughnut"),
        () => Fountain("balloon", "teddy-bear", "glowing-star"),
    ];

    private static Widget Fountain(params string[] emojis)
    {
        var gifts = Flourishes.Fountain(emojis.Select(name => IconSet.Emoji[name]));
        // Life.Max is the longest a particle can live, so the effect stays until its last gift is
        // done.
        return new Particles(gifts with { Burst = 14, Size = 120, Direction = (95, 150), Spin = 90, Gravity = 500 })
            .Lasting(gifts.Life.Max);
    }
}
