/*
 * Picks the emblem and ground colour of a ranked company. The player's own gets a fixed logo on
 * white, and a rival's follow from the number that ends its name key.
 */
using System.Globalization;

namespace Zephoria.Client.Screens.Rankings;

internal static class RankPictures
{
    // In the order of the rivals' names, each after its name.
    private static readonly string[] Emoji =
    [
        "otter", "yawning-face", "cucumber", "teapot", "microbe", "seal",
        "hourglass-not-done", "comet", "llama", "clapper-board", "sparkles", "waffle",
        "duck", "crown", "turtle", "muted-speaker", "cactus", "dango",
        "satellite-antenna", "dove", "avocado", "cloud-with-lightning", "sleeping-face", "video-camera",
        "party-popper", "butterfly", "yarn", "dumpling", "peacock", "door",
    ];

    private static readonly Colour[] Grounds = [0xFFD3E4, 0xC9E4FF, 0xFFE7A8, 0xDDD2FF, 0xC6F0D0];

    /// <summary>A company's emblem, and the colour behind it.</summary>
    public static (Picture? Emblem, Colour Ground) Of(RankerInfo company)
    {
        if (company.isMyRank)
        {
            return (Sprite(PicturePaths.Home + "Logo_StarShow"), Colour.White);
        }

        // Numbers count from 1: a key ending in "_7" gives index 6, so "hourglass-not-done" on
        // ground 6 % 5 = 1. An ending that is no number, or lies outside 1 to 30, throws.
        var index = int.Parse(company.companyNameKey.Split('_')[^1], CultureInfo.InvariantCulture) - 1;
        return (IconSet.Emoji[Emoji[index]], Grounds[index % Grounds.Length]);
    }
}
