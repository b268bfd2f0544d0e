/*
 * Show looks up a streamer's quality in a fixed table and paints the letter, rosette, veil, glow
 * and rays from the entry it finds. The table is static and shared by all instances, while the
 * widgets belong to each one and must be assigned before Show is called.
 */
namespace Zephoria.Client.UI.Screens.Profile;

/// <summary>A streamer's quality: a letter on a rosette, and a spotlight that grows grander with each grade.</summary>
public sealed class GradeMarks
{
    /// <summary>
    /// Twinkles is off unless an entry names it, so only S and SS have it. C sets Rays to 0, which
    /// makes its rays fully transparent.
    /// </summary>
    private static readonly Dictionary<EmployeeQuality, Grade> Grades = new()
    {
        [EmployeeQuality.C] = new(Ink: new(0.5f, 0.5f, 0.5f), Shade: Palette.Mist.WithAlpha(0.6f), Light: Colour.White, Rays: 0),
        [EmployeeQuality.B] = new(Ink: new(0, 0.5f, 0.1f), Shade: Colour.Clear, Light: Colour.White, Rays: 0.6f),
        [EmployeeQuality.A] = new(Ink: new(0, 0.27f, 1), Shade: 0x0F4FE0, Light: 0x9CEBFF, Rays: 0.65f),
        [EmployeeQuality.S] = new(Ink: new(0.68f, 0, 1), Shade: 0x4A0CB0, Light: 0xF3B8FF, Rays: 0.85f, Twinkles: true),
        [EmployeeQuality.SS] = new(Ink: new(1, 0.35f, 0), Shade: 0xC2260A, Light: 0xFFEC70, Rays: 1, Twinkles: true),
    };

    public Label mQuality = null!;
    public Image rosette = null!;
    public Widget veil = null!;
    public Image glow = null!;
    public Image rays = null!;
    public Widget twinkles = null!;

    public void Show(EmployeeInfo streamer)
    {
        mQuality.Text = Localized(streamer.QualityKey);
        // A quality missing from the table changes the letter but keeps the earlier colours.
        if (Grades.TryGetValue(streamer.EQuality, out var grade))
        {
            mQuality.Colour = grade.Ink;
            rosette.Colour = grade.Ink.Lighter(0.2f);
            veil.Colour = grade.Shade;
            glow.Colour = rays.Colour = grade.Light;
            rays.Opacity = grade.Rays;
            // Set for each grade found, not just switched on, so marks that go from SS to C lose
            // their twinkles.
            twinkles.IsActive = grade.Twinkles;
        }
    }

    private sealed record Grade(Colour Ink, Colour Shade, Colour Light, float Rays, bool Twinkles = false);
}
