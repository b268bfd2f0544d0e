/*
 * Runs one endless loop per call of createEmoji: it picks a random bubble for the mood, shows it
 * over the character, waits out the bubble's life and picks again. BubblesOf supplies the choice,
 * either a single numbered bubble or a list from the table. A loop ends by itself when its
 * character is destroyed or its mood has no bubbles, and StopEmojis cancels the loops of all
 * characters together.
 */
using Zephoria.Content.City.Studios;

namespace Zephoria.Client.Scene.Characters;

/// <summary>Pops bubbles up over characters, one after another. All characters share one player.</summary>
public sealed class Emojis : Behaviour
{
    private const int emojiTime = 5;
    private const int MoodSeconds = 3;
    private const float Height = 3;
    private const float LoveHeight = 3.5f;

    private static readonly Dictionary<Mood, IReadOnlyList<Bubble>> MoodBubbles = new()
    {
        [Mood.happy] = Bubbles.happyEmojis,
        [Mood.angry] = Bubbles.angryEmojis,
        [Mood.hungry] = Bubbles.hungryEmojis,
        [Mood.flower] = Bubbles.flowerEmojis,
        [Mood.love] = Bubbles.loveEmojis,
        [Mood.sleep] = Bubbles.sleepEmojis,
        [Mood.thirsty] = Bubbles.thirstyEmojis,
        [Mood.chat] = Bubbles.chatEmojis,
        [Mood.makingFriends] = Bubbles.makingFriendsEmojis,
        [Mood.sing] = Bubbles.singEmojis,
        [Mood.reading] = Bubbles.readingEmojis,
        [Mood.chickenDinner] = Bubbles.chickenDinnerEmojis,
        [Mood.wangZheRongYao] = Bubbles.wangZheRongYaoEmojis,
        [Mood.largeScale] = Bubbles.largeScaleEmojis,
    };

    private readonly List<Job> _loops = [];

    /// <summary>
    /// Walks the moods through BubblesOf, so a mood with no bubbles adds nothing and a bubble
    /// listed under two moods comes up twice.
    /// </summary>
    internal static IEnumerable<Bubble> AllBubbles => Enum.GetValues<Mood>().SelectMany(BubblesOf);

    /// <summary>Starts one more loop, beside any that are running.</summary>
    public void createEmoji(Mood mood, WorldNode personTrs) => _loops.Add(Run(Loop(mood, personTrs)));

    /// <summary>Ends every character's loops. Bubbles on show live out their time.</summary>
    public void StopEmojis()
    {
        _loops.ForEach(static loop => loop.Cancel());
        _loops.Clear();
    }

    /// <summary>The bubbles that a mood's loop draws from.</summary>
    internal static IReadOnlyList<Bubble> BubblesOf(Mood mood) => mood switch
    {
        >= Mood.youxi_1 and <= Mood.youxi_11 => [Bubbles.youxi[mood - Mood.youxi_1 + 1]],
        >= Mood.zhibo_1 and <= Mood.zhibo_11 => [Bubbles.zhibo[mood - Mood.zhibo_1 + 1]],
        _ => MoodBubbles.GetValueOrDefault(mood, []),
    };

    private static IEnumerable<Wait> Loop(Mood mood, WorldNode person)
    {
        // The life hangs on the order of the enum: moods from youxi_1 upwards last 5 seconds,
        // those before it 3.
        var (bubbles, life) = (BubblesOf(mood), mood >= Mood.youxi_1 ? emojiTime : MoodSeconds);
        // Tested again after each wait, as the character may have gone meanwhile.
        while (!person.IsDestroyed && bubbles.Count > 0)
        {
            Chance.Pick(bubbles).ShowOver(person, mood == Mood.love ? LoveHeight : Height, life);
            yield return Wait.Seconds(life);
        }
    }
}
