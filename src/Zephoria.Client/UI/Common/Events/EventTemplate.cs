/*
 * Builds the HUD's round event button from rays, a ring, the icon and a countdown badge. The
 * behaviour is created first, so that its fields can be filled while the nodes are built, and it
 * is attached to the finished button last.
 */
namespace Zephoria.Client.UI.Common.Events;

/// <summary>What the event popups are made of, and the HUD's icon that opens them.</summary>
internal static class EventTemplate
{
    private const float StoryHeight = 160;

    public static Node Item()
    {
        var item = new EventInfoUIItem();
        // The shadow and icon share one stack, so the breathing scales them together and keeps
        // their offset in step.
        var emblem = Stack(
            item.shadowImage = Icon(116).Tinted(Palette.Navy.WithAlpha(0.25f)).At(Anchor.Centre, 3, -7),
            item.iconImage = Icon(116));
        return Buttons.Around(
                Flourishes.Rays(HudTemplate.SideButton * 1.9f, Palette.Gold),
                Box(Skins.Floating with { Radius = Skins.Round, Border = 7, BorderColour = Palette.Orange, Lip = 0 }),
                emblem.Breathing(1.1f),
                item.leftTimeText = Label(HudTemplate.TileText).Centred().Skinned(Skins.Badge).Tall(56)
                    .Spanning(Anchor.Bottom, 6, -Space.S))
            .Sized(HudTemplate.SideButton).Does(item.OnEventInfoBtnClick).Popping().With(item);
    }

    public static Label Story() => Label(TextStyles.Body).Wrapped(4).Centred().Tall(StoryHeight);
}
