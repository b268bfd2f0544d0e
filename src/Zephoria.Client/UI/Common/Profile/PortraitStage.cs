/*
 * Builds a layered portrait whose look depends on a streamer's quality. The constructor creates
 * the layers once: backdrop, tinted veil, glow, rays, twinkles, portrait and seal. Show then swaps
 * the pictures and text and recolours the layers from the Grades table, so one stage can serve
 * streamer after streamer. MakeEntrance only moves and fades the portrait, and changes nothing
 * that Show sets.
 */
namespace Zephoria.Client.UI.Common.Profile;

/// <summary>A streamer in their studio, with their quality on a rosette and a spotlight that grows with each grade.</summary>
public sealed class PortraitStage : Widget
{
    private const float Radius = 28;
    private const float EntranceDrop = 160;
    private const float EntranceSeconds = 0.3f;

    /// <summary>
    /// Rays is the opacity of the rays, from 0 for C, which hides them, up to 1 for SS. B's clear
    /// Shade leaves the backdrop untinted, and Twinkles stays false unless an entry sets it, as S
    /// and SS do.
    /// </summary>
    private static readonly Dictionary<EmployeeQuality, Grade> Grades = new()
    {
        [EmployeeQuality.C] = new(Ink: new(0.5f, 0.5f, 0.5f), Shade: Palette.Mist.WithAlpha(0.6f), Light: Colour.White, Rays: 0),
        [EmployeeQuality.B] = new(Ink: new(0, 0.5f, 0.1f), Shade: Colour.Clear, Light: Colour.White, Rays: 0.6f),
        [EmployeeQuality.A] = new(Ink: new(0, 0.27f, 1), Shade: 0x0F4FE0, Light: 0x9CEBFF, Rays: 0.65f),
        [EmployeeQuality.S] = new(Ink: new(0.68f, 0, 1), Shade: 0x4A0CB0, Light: 0xF3B8FF, Rays: 0.85f, Twinkles: true),
        [EmployeeQuality.SS] = new(Ink: new(1, 0.35f, 0), Shade: 0xC2260A, Light: 0xFFEC70, Rays: 1, Twinkles: true),
    };

    /// <summary>Washes the studio in the grade's colour.</summary>
    private static readonly Skin Veil = new(Colour.White.WithAlpha(0.78f), Radius) { Top = Colour.White.WithAlpha(0.45f) };

    public readonly Image iconImage;
    public readonly Label mQuality;

    private readonly Image bgImage = new Image { Covers = true }.Skinned(new Skin(Palette.Cloud, Radius));
    private readonly Widget _veil = Box(Veil);
    private readonly Image gradeImage;
    private readonly Image _glow;
    private readonly Image _rays;
    private readonly Widget _twinkles;

    public PortraitStage(float height)
    {
        // The seal grows with the stage from a fixed base of 40: a height of 560 gives 191.2, and
        // 350 gives 134.5.
        var seal = 40 + (height * 0.27f);
        Clips = true;
        this.Tall(height).Holding(
            bgImage,
            _veil,
            _glow = Icon(PicturePaths.Glow, height * 1.5f).At(Anchor.Centre),
            _rays = Flourishes.Rays(height * 2, Colour.White),
            _twinkles = Flourishes.Twinkles(perSecond: height / 35),
            iconImage = Icon(height * 0.96f).At(Anchor.Bottom),
            Stack(
                Glyph("seal-fill", seal * 1.1f, Colour.White),
                gradeImage = Glyph("seal-fill", seal, Colour.White),
                mQuality = Label(TextStyles.Strong with { Size = seal * 0.42f }).Centred()
                    .Skinned(Skins.Pill).Sized(seal * 0.62f))
            .Sized(seal).At(Anchor.TopLeft, Space.XS, -Space.XS));
    }

    /// <summary>The portrait rises into view.</summary>
    public void MakeEntrance()
    {
        // A tween left from an earlier entrance would go on moving the portrait against the new
        // one, so it is stopped before the start position is set.
        iconImage.StopTweens();
        iconImage.Position = new Vector2(0, -EntranceDrop);
        iconImage.MoveYTo(0, EntranceSeconds).Eased(Ease.OutCubic);
        iconImage.Faded(0).FadeTo(1, EntranceSeconds / 2);
    }

    public void Show(EmployeeInfo streamer)
    {
        bgImage.Picture = StudioLooks.Backdrop(streamer.BindingLSRoomType);
        iconImage.Picture = Sprite(PicturePaths.Avatars + streamer.Facade2DSpriteName);
        mQuality.Text = Localized(streamer.QualityKey);
        // A quality without an entry leaves the colours, rays and twinkles as they were.
        if (Grades.TryGetValue(streamer.EQuality, out var grade))
        {
            mQuality.Colour = grade.Ink.AsInk();
            gradeImage.Colour = grade.Ink.Lighter(0.2f);
            _veil.Colour = grade.Shade;
            _glow.Colour = _rays.Colour = grade.Light;
            _rays.Opacity = grade.Rays;
            _twinkles.IsActive = grade.Twinkles;
        }
    }

    private sealed record Grade(Colour Ink, Colour Shade, Colour Light, float Rays, bool Twinkles = false);
}
