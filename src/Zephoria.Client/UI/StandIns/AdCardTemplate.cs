using Zephoria.Services.StandIns;

namespace Zephoria.Client.UI.StandIns;

internal static class AdCardTemplate
{
    public static Node Create(AdCard card)
    {
        var face = new AdCardFace(card);
        var (sponsor, ink) = (card.Sponsor, card.Sponsor.Colour.Darker(0.6f));
        var backdrop = new Skin(sponsor.Colour.Darker(0.15f)) { Top = sponsor.Colour.Lighter(0.25f) };
        return Popup.Bare(face,
            Column(Space.L,
                Caption("StandInAd_Label", TextStyles.Light with { Size = 38 })
                    .Backed(Skins.DarkPill, Space.L, Space.S).Aligned(Align.Centre),
                Stack(
                    Flourishes.Rays(1300, Colour.White.WithAlpha(0.55f)),
                    Emoji(sponsor.Icon, 600).Skinned(Skins.Pill with { Shadow = 0.3f }).Padded(110).Breathing(),
                    Flourishes.Twinkles()).Tall(820),
                Caption(sponsor.NameKey, TextStyles.Title with { Size = 112, Outline = ink }).Centred(),
                Caption(sponsor.SloganKey, TextStyles.Title with { Size = 58, Outline = ink }).Wrapped(2).Centred().Tall(230),
                ProgressBar(out face.progress, Skins.GreenBar, 84, face.countdown = Label(TextStyles.Rimmed))
                    .Skinned(Skins.DarkPill),
                face.closeBtn = Buttons.Text(Tone.Quiet, "StandInAd_Leave").Aligned(Align.Centre).Does(face.OnCloseNode))
            .Wide(Popup.NarrowWidth).At(Anchor.Centre),
            backdrop);
    }
}
