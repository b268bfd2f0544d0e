namespace Zephoria.Content.Pictures;

/// <summary>What tells a studio's pictures from the others'. The name is that of its room type.</summary>
internal sealed record StudioLook(
    string Name, Colour Colour, string Emblem, string Prop, Func<Picture> Front, Func<Picture> Interior)
{
    public static IReadOnlyList<StudioLook> All { get; } =
    [
        new("StarShow", 0xF2559F, "microphone", "studio-microphone", StudioFronts.StarShow, StudioInteriors.StarShow),
        new("SNS", 0x2DB985, "video-game", "joystick", StudioFronts.Sns, StudioInteriors.Sns),
        new("Food", 0x9B51D0, "steaming-bowl", "pot-of-food", StudioFronts.Food, StudioInteriors.Food),
        new("Shopping", 0xF67F28, "shopping-bags", "dress", StudioFronts.Shopping, StudioInteriors.Shopping),
    ];
}
