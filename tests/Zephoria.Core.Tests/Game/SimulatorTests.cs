/*
 * Compares the text and totals of a CompanySim with the balance tables the game itself uses, so
 * the two cannot drift apart unnoticed.
 */
namespace Zephoria.Core.Tests.Game;

public sealed class SimulatorTests : CompanyTest
{
    [Fact]
    public void The_printed_curves_are_the_games_balance_tables()
    {
        var sim = new CompanySim();

        Assert.Equal(
            $"0Price: {List(Tables.LSRoomUpgradePrice[0])}0CashPerMinute: {List(Tables.LSRoomCashPerMinute)}",
            $"{sim.roomSims[0]}");
        Assert.StartsWith($"Lobby Price: {List(Tables.LobbyUpgradePrice)}CashPerMinute: {{0.005f, 0.01f, ", $"{sim.lobbySim}");
        Assert.Equal([1_500, 15_000, 45_000, 58_500], sim.roomGroup.finalCostPerRoomLv1);
        Assert.Equal(14_000_000, sim.roomGroup.finalCostAll);

        // The format keeps a comma and a space after the last number too, then closes the brace
        // and ends the line.
        static string List(float[] table) => $"{{{string.Join(", ", table)}, }}\n";
    }
}
