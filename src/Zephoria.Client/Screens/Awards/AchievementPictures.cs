/*
 * Finds an achievement's picture by using its id as the index into a fixed table of 32 emoji
 * names.
 */
namespace Zephoria.Client.Screens.Awards;

internal static class AchievementPictures
{
    // In the order of the achievements, each after its title.
    private static readonly string[] Emoji =
    [
        "microphone", "video-game", "cooking", "shopping-bags",
        "door", "key", "world-map", "cityscape",
        "violin", "speech-balloon", "glowing-star", "stadium",
        "purse", "shopping-cart", "money-with-wings", "receipt",
        "pig-face", "nest-with-eggs", "bank", "money-mouth-face",
        "clapper-board", "magnet", "star-struck", "label",
        "four-leaf-clover", "game-die", "dizzy", "tornado",
        "flower-playing-cards", "card-index-dividers", "shark", "books",
    ];

    /// <summary>
    /// Ids have to run from 0 to 31: id 4 gives the door, and id 32 would throw.
    /// </summary>
    public static Picture Of(AchievementInfo achievement) => IconSet.Emoji[Emoji[achievement.id]];
}
