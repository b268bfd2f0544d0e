/*
 * Lists the advertisers for the ad cards and derives their text keys from the id: Tea gives
 * StandInAd_Name_Tea.
 */
using Zephoria.Engine.Drawing;

namespace Zephoria.Services.StandIns;

/// <summary>A made-up advertiser.</summary>
/// <param name="Icon">Its emblem's name in <see cref="IconSet.Emoji"/>.</param>
public sealed record Sponsor(string Id, string Icon, Colour Colour)
{
    /// <summary>
    /// StandInAds takes its shown count modulo this list's length, so the fifth card is Tea's again
    /// and the list must not be empty.
    /// </summary>
    public static IReadOnlyList<Sponsor> All { get; } =
    [
        new("Tea", "bubble-tea", 0xB4562B),
        new("Socks", "socks", 0x6A45C2),
        new("Noodles", "steaming-bowl", 0xC93B48),
        new("Plants", "potted-plant", 0x1F7F52),
    ];

    public string NameKey => $"StandInAd_Name_{Id}";

    public string SloganKey => $"StandInAd_Slogan_{Id}";
}
