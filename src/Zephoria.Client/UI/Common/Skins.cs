namespace Zephoria.Client.UI.Common;

public static class Skins
{
    public const float Round = 999;

    public static readonly Skin Dimming = new(new Colour(0.05f, 0.08f, 0.24f, 0.62f));

    /// <summary>The body of a popup.</summary>
    public static readonly Skin Panel = new(Palette.Mist, 60) { Lip = 14, LipColour = 0xB9C7E8, Shadow = 0.45f };

    /// <summary>A row or a block on a panel. It is white, so a tint gives it exactly that colour.</summary>
    public static readonly Skin Card = new(Colour.White, 36) { Lip = 7, LipColour = Palette.Cloud };

    /// <summary>A card that floats over the city.</summary>
    public static readonly Skin Floating = Card with { Radius = 44, Shadow = 0.35f };

    /// <summary>A sunken place on a card, for an icon or a figure.</summary>
    public static readonly Skin Well = new(Palette.Mist, 28);

    /// <summary>A well for something precious.</summary>
    public static readonly Skin Golden = Well with { Top = 0xFFEDB5, Colour = 0xFFD277 };

    /// <summary>Plain white, for tinting.</summary>
    public static readonly Skin Pill = new(Colour.White, Round);

    /// <summary>A deep violet ground that makes gold shine.</summary>
    public static readonly Skin Stage = new(0x3B2A9C, 36) { Top = 0x7B4FE0 };

    public static readonly Skin Band = new(Palette.Blue, 48) { Top = 0x3468DE, Lip = 10 };
    public static readonly Skin DarkPill = new(Palette.Navy.WithAlpha(0.9f), Round);
    public static readonly Skin Badge = new(0xD92F3C, Round) { Border = 5 };
    public static readonly Skin Track = new(Palette.Cloud, Round);
    public static readonly Skin DarkTrack = new(0x56689A, Round);
    public static readonly Skin GreenBar = Bar(Palette.Green);
    public static readonly Skin BlueBar = Bar(Palette.Sky);
    public static readonly Skin GoldBar = Bar(0xFFB92E);

    public static Skin Bar(Colour colour) => new(colour, Round) { Top = colour.Lighter(0.4f) };

    /// <summary>Gives a widget a skin, and keeps its content clear of the edges and of the skin's lip.</summary>
    public static T Backed<T>(this T widget, Skin skin, float across, float down = 0)
        where T : Widget => widget.Skinned(skin).Padded(new Insets(across, down, across, down + skin.Lip));
}
