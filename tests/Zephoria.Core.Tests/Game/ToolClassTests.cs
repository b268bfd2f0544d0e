/*
 * Checks the static helpers of ToolClass that turn amounts, colours and tasks into what a player
 * sees, and the one that finds whether a room's studio is open. The number and colour helpers need
 * only their argument, while the description and studio helpers also draw on the text library and
 * on the company's buildings.
 */
using System.Globalization;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;

namespace Zephoria.Core.Tests.Game;

public sealed class ToolClassTests : CompanyTest
{
    /// <summary>
    /// Rounding comes before the choice of unit: 999.5 becomes 1.00K, and 999,999 becomes 1.00M
    /// rather than 1000.00K. T is the largest unit, so 3e15 stays 3000.00T, and negative amounts
    /// are not abbreviated.
    /// </summary>
    [Theory]
    [InlineData(0.4, "0")]
    [InlineData(-20, "-20")]
    [InlineData(-1_500, "-1500")]
    [InlineData(999, "999")]
    [InlineData(999.4, "999")]
    [InlineData(999.5, "1.00K")]
    [InlineData(1_000, "1.00K")]
    [InlineData(1_500, "1.50K")]
    [InlineData(1e6, "1.00M")]
    [InlineData(999_994, "999.99K")]
    [InlineData(999_999, "1.00M")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(2.5e9, "2.50B")]
    [InlineData(999_996_000_000, "1.00T")]
    [InlineData(1e12, "1.00T")]
    [InlineData(3e12, "3.00T")]
    [InlineData(3e15, "3000.00T")]
    public void Amounts_are_abbreviated_with_a_point_in_every_culture(float amount, string text)
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

        Assert.Equal(text, ToolClass.GetNumString(amount));
    }

    /// <summary>
    /// Six digits give full alpha; with eight, the last two are the alpha, here 80 in hex, or 128.
    /// </summary>
    [Theory]
    [InlineData("1A40A5", 255)]
    [InlineData("#1A40A5", 255)]
    [InlineData("0x1A40A580", 128)]
    public void A_hex_text_becomes_a_colour(string hex, int alpha) =>
        Assert.Equal(((Colour)0x1A40A5).WithAlpha(alpha / 255f), ToolClass.HexToColor(hex));

    [Theory]
    [InlineData(48, "Staff Attic")]
    [InlineData(50, "Attic to 5")]
    [InlineData(132, "Hall to 20")]
    [InlineData(119, "Open Arcade")]
    [InlineData(83, "Hire 2")]
    public void A_tasks_description_names_its_place_and_target(int id, string text)
    {
        // {0} is the place in these templates except for hiring, where it is the target number.
        Assets.Library.Add("Config/English_Common", () => """
            {
                "LSRoom_Name_1": "Attic", "Lobby_Name_1": "Hall", "Studio_Name_1": "Arcade",
                "Mission_Description_1": "Staff {0}", "Mission_Description_2_1": "{0} to {1}",
                "Mission_Description_4_0": "{0} to {1}", "Mission_Description_5": "Open {0}", "Mission_Description_6": "Hire {0}"
            }
            """);

        Assert.Equal(text, ToolClass.FormatMissionDescription(Mission.CreateFromCfg(id).Info));
    }

    [Fact]
    public void A_room_belongs_to_its_studio_and_an_unknown_one_to_the_first()
    {
        Building.Studios[2].Unlock();

        // Four rooms make a studio: 11 / 4 gives studio 2, which is open, and 12 / 4 gives studio
        // 3, which is not. Room 16 lies past the last studio and counts as studio 0.
        Assert.Equal([true, false, true, false, true], new[] { 3, 4, 11, 12, 16 }.Select(ToolClass.GetStudioUnlockByRoomId));
        Assert.Equal(LSRoomType.Food, Company.CurStudioType);
    }
}
