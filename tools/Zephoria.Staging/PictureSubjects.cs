/*
 * Builds one subject for each group of interface pictures, chosen by how their paths begin. Sheet
 * reads the asset library only when the subject is staged, then fills a grid that covers the
 * canvas with the matching pictures, all at the row height given for that group.
 */
using Zephoria.Engine.Resources;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging;

/// <summary>Contact sheets of the flat pictures, on a ground against which white and dark both show.</summary>
internal static class PictureSubjects
{
    private const float Gap = 20;

    private static readonly Skin Ground = new(0x8AA8D8);

    public static IEnumerable<Subject> All =>
    [
        Sheet("icons", columns: 7, rowHeight: 290, "Home/", "AppIcon"),
        Sheet("shows", columns: 11, rowHeight: 180, "LiveContent/"),
        Sheet("titles", columns: 2, rowHeight: 900, "Bg/Title_", "Bg/Loading"),
        Sheet("studios", columns: 2, rowHeight: 520, "Bg/Studio_", "Bg/Bg_"),
        Sheet("cards", columns: 5, rowHeight: 410, "Cards/"),
        Sheet("streamer-portraits", columns: 5, rowHeight: 420, "Avatars/Youtuber"),
        Sheet("worker-portraits", columns: 4, rowHeight: 520, "Avatars/Worker"),
        Sheet("illustrations", columns: 3, rowHeight: 290, "Illustrations/"),
        Sheet("pointers-and-lights", columns: 4, rowHeight: 520, "Wheel/", "Tutorial/", "Effects/"),
    ];

    private static Subject Sheet(string name, int columns, float rowHeight, params string[] prefixes) =>
        Subject.OnEmptyHost("pictures/" + name, new Vector2(1400), driver =>
        {
            var library = Assets.Library;
            var grid = driver.Host.Root.Add(new Surface(name)).Add(new Grid(columns, Gap).Covering().Padded(Gap).Skinned(Ground));
            // A prefix may be a whole folder, as "Cards/", or the start of a file name, as
            // "Avatars/Worker". Case counts, and a picture that fits two prefixes is still shown
            // once. A new picture under a listed prefix joins its sheet without a change here.
            var paths = library.Paths<Picture>()
                .Where(path => prefixes.Any(prefix => path.StartsWith("Textures/UI/" + prefix, StringComparison.Ordinal)));
            foreach (var path in paths)
            {
                grid.Add(new Image(library.Find<Picture>(path)).Tall(rowHeight));
            }
        });
}
