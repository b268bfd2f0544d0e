namespace Zephoria.Client.UI.Common;

/// <summary>The company's level, as a row of stars on a dark ground.</summary>
public static class CompanyStars
{
    private const int Count = 5;
    private const float UnlitOpacity = 0.4f;

    public static Image[] Unlit(float side) =>
        [.. Enumerable.Range(0, Count).Select(_ => Icon(PicturePaths.EmptyStar, side).Faded(UnlitOpacity))];

    public static void Light(Image[] stars)
    {
        foreach (var star in stars.Take(CompanyManager.instance.CompanyStarLv))
        {
            star.Faded(1).Picture = Sprite(PicturePaths.Star);
        }
    }
}
