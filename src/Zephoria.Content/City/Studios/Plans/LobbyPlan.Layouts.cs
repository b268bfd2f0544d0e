/*
 * Fills the table of what stands in each studio's lobby and where its drinkers stand. Positions
 * are offsets from the middle of the floor, x across its width and z along its depth, with
 * headings in degrees. Each layout method runs once, while Layouts is being filled. LobbyPlan's
 * properties then look a layout up by studio number and derive spots, footprints and pieces from
 * it.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.LobbyPiece;

namespace Zephoria.Content.City.Studios;

// About the middle of the floor. Tall things keep to the walls, and every lobby shows the four facilities that can be upgraded.
public sealed partial class LobbyPlan
{
    /// <summary>
    /// These shared pieces must stay above Layouts. Static fields are set in the order they are
    /// written, and the layout methods read these while Layouts is being filled, so one declared
    /// below it would still be null.
    /// </summary>
    private static readonly LobbyPiece Network = new(Facilities.ServerRack, 1, 1);
    /// <summary>
    /// Given no width, so Furniture passes over it and it blocks no floor.
    /// </summary>
    private static readonly LobbyPiece AirConditioner = new(Facilities.AirConditioner);
    private static readonly LobbyPiece Purifier = new(Facilities.AirPurifier, 0.7f, 0.7f);
    private static readonly LobbyPiece VendingMachine = Snacks(Facilities.SnackMachine, 1.2f);
    private static readonly LobbyPiece SnackBar = Snacks(Facilities.SnackCounter, 1.5f);
    private static readonly LobbyPiece Cooler = new(Facilities.WaterCooler, 0.7f, 0.7f);
    private static readonly LobbyPiece Plant = new((floor, theme) => Plants.Draw(floor, theme.Furniture, level: 2), 0.7f, 0.7f);

    /// <summary>
    /// The index is the studio number, so the order decides which lobby each studio gets.
    /// </summary>
    private static readonly Layout[] Layouts = [TheatreFoyer(), GamesArcade(), PavementCafe(), DepartmentStore()];

    private static Layout TheatreFoyer() => new(
        Drinkers: [new(0.9f, -1.2f, 40), new(0.9f, 0.9f, 20)],
        (new(Foyer.Curtains), OnLeftWall(0.35f)),
        (Seats(Foyer.TheatreSeats), new(-2.85f, 0.35f, 90)),
        (Network, new(-3, -2.3f, 90)),
        (Purifier, new(-3.05f, 2.6f)),
        (Snacks(Foyer.PopcornCart, 1.4f), new(-1.65f, -2.35f)),
        (SnackBar, new(0.05f, -2.4f)),
        (AirConditioner, OnRightWall(0.15f)),
        (new(Foyer.BoxOffice, 2, 1.2f), new(2.55f, -2.2f)),
        (new(Foyer.RedCarpet), new(2.55f, 0.7f)),
        (new(Foyer.Ropes, 2.4f, 0.3f), new(3.45f, -0.1f, 90)),
        (new(Foyer.StarInlay), new(-0.5f, 0.2f, 45)),
        (new(Foyer.AwardsStand, 1.6f, 0.6f), new(0.5f, 2.6f)));

    private static Layout GamesArcade() => new(
        Drinkers: [new(-1.3f, -1.1f, 45), new(-0.7f, 0.7f, 60)],
        (new(Arcade.BigScreen), OnRightWall(1.6f)),
        (Seats(Arcade.BlockSeats), new(1.6f, -2.2f)),
        (Network, new(-3, -2.3f)),
        (new(Arcade.ClawMachine, 1.3f, 1.1f), new(-1.75f, -2.22f)),
        (Purifier, new(-0.68f, -2.45f)),
        (SnackBar, new(-3.1f, -0.2f, 90)),
        (AirConditioner, OnLeftWall(-0.2f)),
        (VendingMachine, new(-3.1f, 1.25f, 90)),
        (Cooler, new(-3.1f, 2.4f, 90)),
        (new(Arcade.FloorArrows), new(0, -0.6f)),
        (new(Arcade.AirHockey, 2.4f, 1.4f), new(1.9f, 1.5f)),
        (new(Arcade.Beanbags, 1.9f, 1), new(-1, 2.4f)));

    /// <summary>
    /// The espresso bar is not made with Snacks, so it blocks floor but yields no snack spot. The
    /// cake counter and the ice cream cart yield one each.
    /// </summary>
    private static Layout PavementCafe() => new(
        Drinkers: [new(1.2f, -1.2f, 45), new(2.5f, 0.1f, 45)],
        (Seats(Cafe.Booth), new(-2.92f, 1, 90)),
        (new(Cafe.Plates), OnLeftWall(1.7f)),
        (AirConditioner, OnLeftWall(-0.6f)),
        (Network, new(-3, -2.3f, 90)),
        (Purifier, new(-3.1f, -1.35f)),
        (new(Cafe.Menu), OnRightWall(-0.1f)),
        (Snacks(Cafe.CakeCounter, 2.4f), new(-1.2f, -2.3f)),
        (new(Cafe.EspressoBar, 2, 0.8f), new(1.05f, -2.3f)),
        (Snacks(Cafe.IceCreamCart, 1.3f), new(2.9f, -2.3f)),
        (new(Cafe.Table, 1.1f, 1.1f), new(-0.9f, 1.7f)),
        (new(Cafe.Table, 1.1f, 1.1f), new(0.7f, 0.5f, 90)),
        (new(Cafe.ProduceCrates, 1.4f, 1.4f), new(2.7f, 2.1f, 45)));

    /// <summary>
    /// The pieces turned by 45 are square, because Footprint swaps width and depth only at 90 and
    /// never turns a patch diagonally.
    /// </summary>
    private static Layout DepartmentStore() => new(
        Drinkers: [new(-1.2f, -0.6f, 45), new(0.4f, -0.5f, 30)],
        (Network, new(-3, -2.3f, 90)),
        (new(Store.FittingRooms, 2.2f, 1), new(-1.3f, -2.3f)),
        (new(Store.SaleBanner), OnRightWall(1.75f)),
        (Seats(Store.GiftSeats), new(1.75f, -2.2f)),
        (Purifier, new(-3.1f, -1.35f)),
        (SnackBar, new(-3.1f, -0.15f, 90)),
        (AirConditioner, OnLeftWall(-0.4f)),
        (VendingMachine, new(-3.1f, 1.25f, 90)),
        (Plant, new(-3.05f, 2.45f, 45)),
        (new(Store.Checkout, 2.8f, 0.9f), new(0.1f, 2.3f)),
        (new(Store.DisplayStand, 1.4f, 1.4f), new(2.75f, 0.6f, 45)),
        (new(Store.ParcelTrolley, 1.4f, 0.8f), new(2.7f, 2.4f)));

    /// <summary>
    /// The inner face of the wall at -x: 0.2 - 3.7 = -3.5. Heading 90 faces into the room.
    /// </summary>
    private static Placing OnLeftWall(float z) => new(WallThickness - (Width / 2), z, 90);

    /// <summary>
    /// The inner face of the wall at -z: 0.2 - 3 = -2.8. The heading stays 0, which faces into the
    /// room.
    /// </summary>
    private static Placing OnRightWall(float x) => new(x, WallThickness - (Depth / 2));

    /// <summary>
    /// Drinkers are listed apart from the pieces because no LobbyUse marks a place to drink.
    /// </summary>
    private sealed record Layout(Placing[] Drinkers, params (LobbyPiece Piece, Placing Place)[] Pieces);
}
