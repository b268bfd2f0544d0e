/*
 * Forwards each draw to the current host's dice, and throws while no host is alive.
 */
namespace Zephoria.Engine.Hosting;

/// <summary>The live host's one random source.</summary>
public static class Chance
{
    /// <inheritdoc cref="Dice.Range"/>
    public static int Range(int min, int end) => Host.Current.Dice.Range(min, end);

    /// <inheritdoc cref="Dice.Between"/>
    public static float Between(float min, float max) => Host.Current.Dice.Between(min, max);

    /// <summary>
    /// An empty list draws index 0, so the lookup fails.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> items) => Host.Current.Dice.Pick(items);

    /// <summary>
    /// Takes the root of a uniform draw as radius, lest points crowd the centre.
    /// </summary>
    public static Vector2 InsideUnitCircle() => Host.Current.Dice.InsideUnitCircle();
}
