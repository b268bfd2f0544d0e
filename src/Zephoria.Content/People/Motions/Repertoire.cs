/*
 * Picks the Motion for a rig from its parameters, with one chooser for each kind of person, which
 * PeopleCatalog passes to the rigs it builds. A streamer's switches outrank its LiveBroadcast
 * number.
 */
using Zephoria.Engine.Rigging;

namespace Zephoria.Content.People.Motions;

/// <summary>Which motion each kind of person plays for the values of its rig's parameters.</summary>
internal static class Repertoire
{
    /// <summary>
    /// The order is the priority: with IsWalking and IsDrink both on, the streamer walks.
    /// </summary>
    private static readonly (string Parameter, Motion Motion)[] Switched =
    [
        ("IsWalking", Gaits.Walk),
        ("IsSleeping", Activities.Sleep),
        ("IsDrink", Activities.Drink),
        ("IsGaming", SeatedPoses.Gaming),
        ("IsCookingFood", Activities.Cook),
        ("IsShopping", Activities.Shop),
    ];

    private static readonly Motion[] ByMoveType = [Gaits.Jog, Gaits.Dash, Gaits.Walk, Gaits.Stroll, Gaits.March, Gaits.Strut];

    public static Motion OfStreamer(Rig rig)
    {
        foreach (var (parameter, motion) in Switched)
        {
            if (rig.GetBool(parameter))
            {
                return motion;
            }
        }

        // SitBehavior counts from 0, and a value outside the list gives Plain. LiveBroadcast 0 or
        // 5 ends in Idle.
        return rig.GetInt("LiveBroadcast") switch
        {
            1 => SeatedPoses.All.ElementAtOrDefault(rig.GetInt("SitBehavior")) ?? SeatedPoses.Plain,
            2 => Dances.Sway,
            3 => Dances.Disco,
            4 => Dances.Twist,
            6 => Dances.Twirl,
            7 => Activities.Yoga,
            _ => Activities.Idle,
        };
    }

    /// <summary>
    /// MoveType counts from 1, so 1 is Jog and 6 is Strut; 0 becomes index -1, for which
    /// ElementAtOrDefault yields null, and the person idles.
    /// </summary>
    public static Motion OfPedestrian(Rig rig) => ByMoveType.ElementAtOrDefault(rig.GetInt("MoveType") - 1) ?? Activities.Idle;

    public static Motion OfDancer(Rig rig) => Dances.All.ElementAtOrDefault(rig.GetInt("DanceType") - 1) ?? Activities.Idle;
}
