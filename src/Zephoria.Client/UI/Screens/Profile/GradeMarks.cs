namespace Zephoria.Client.UI.Screens.Profile;

/// <summary>A streamer's quality: a letter on a rosette, and a spotlight that grows grander with each grade.</summary>
public sealed class GradeMarks
{
    private static readonly Dictionary<EmployeeQuality, (Colour Ink, Colour Light, float Rays, bool Twinkles)> Grades = new()
    {
        [EmployeeQuality.C] = (new Colour(0.5f, 0.5f, 0.5f), Colour.White, 0, false),
        [EmployeeQuality.B] = (new Colour(0, 0.5f, 0.1f), 0xE4FFDC, 0.55f, false),
        [EmployeeQuality.A] = (new Colour(0, 0.27f, 1), 0x8FDCFF, 0.9f, false),
        [EmployeeQuality.S] = (new Colour(0.68f, 0, 1), 0xD68CFF, 1, true),
        [EmployeeQuality.SS] = (new Colour(1, 0.35f, 0), Palette.Gold, 1, true),
    };

    public Label mQuality = null!;
    public Image rosette = null!;
    public Image glow = null!;
    public Image rays = null!;
    public Widget twinkles = null!;

    public void Show(EmployeeInfo streamer)
    {
        mQuality.Text = Localized(streamer.QualityKey);
        if (Grades.TryGetValue(streamer.EQuality, out var grade))
        {
            mQuality.Colour = grade.Ink;
            rosette.Colour = grade.Ink.Lighter(0.2f);
            glow.Colour = rays.Colour = grade.Light;
            rays.Opacity = grade.Rays;
            twinkles.IsActive = grade.Twinkles;
        }
    }
}
