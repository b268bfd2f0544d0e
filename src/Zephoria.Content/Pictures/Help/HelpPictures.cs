/*
 * Registers the help's pictures in an asset library, one entry for each pairing of lesson and
 * language. AddTo walks the lessons, takes each path from PathOf and adds a lambda that has a
 * Poster draw the caption and scene.
 */
using Zephoria.Content.Pictures.Kit;

namespace Zephoria.Content.Pictures.Help;

/// <summary>The eight pictures of the help, each in three languages.</summary>
public static class HelpPictures
{
    public const float Width = 1086;
    public const float Height = 650;

    private static readonly Localize[] Languages = [Localize.Chinese, Localize.TraditionalChinese, Localize.English];

    /// <summary>In reading order.</summary>
    private static readonly (string Name, string Topic, Ink Sky, Action<Poster> Scene)[] Lessons =
    [
        ("1", "Open", new(0x6DBDFF, 0xC4E8FF), CompanyLessons.OpenRoom),
        ("2", "Hire", new(0xA98BF7, 0xE3D3FF), CompanyLessons.Hire),
        ("3", "Upgrade", new(0xFFB765, 0xFFE6B3), CompanyLessons.Upgrade),
        ("B_2", "Lounge", new(0x58D0B4, 0xC6F5E2), CompanyLessons.Lounge),
        ("Y_1", "Looks", new(0xFF8FC0, 0xFFD8E8), StreamerLessons.Looks),
        ("Y_2", "Skills", new(0x6DA6FF, 0xCBE0FF), StreamerLessons.Skills),
        ("Y_3", "Schedule", new(0x8F7BF0, 0xFFC9DF), StreamerLessons.Schedule),
        ("4", "Tasks", new(0xFFC24D, 0xFFEFB8), CompanyLessons.Tasks),
    ];

    /// <summary>
    /// The suffix is the language's index in Languages, so reordering that array renames the
    /// textures: lesson B_2 in English ends in B_2_2. A language that is not listed would give -1,
    /// which AddTo never registers.
    /// </summary>
    public static string PathOf(string name, Localize language) =>
        $"Textures/UI/Guide/{name}_{Array.IndexOf(Languages, language)}";

    public static void AddTo(AssetLibrary library)
    {
        foreach (var (index, (name, topic, sky, scene)) in Lessons.Index())
        {
            foreach (var language in Languages)
            {
                // The number painted is the lesson's place in the list, not its name: B_2 shows a
                // 4.
                library.Add(
                    PathOf(name, language),
                    () => Sketch.Of(Width, Height, s => new Poster(s, language).Draw(index + 1, topic, sky, scene)));
            }
        }
    }
}
