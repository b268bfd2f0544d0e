namespace Zephoria.Content.Pictures;

/// <summary>What tells a studio's pictures from the others'. The name is that of its room type.</summary>
internal sealed record StudioLook(string Name, Colour Colour, string Emblem, string Prop)
{
    public static StudioLook StarShow { get; } = new("StarShow", 0xF2559F, "microphone", "studio-microphone");

    public static StudioLook Sns { get; } = new("SNS", 0x2DB985, "video-game", "joystick");

    public static StudioLook Food { get; } = new("Food", 0x9B51D0, "steaming-bowl", "pot-of-food");

    public static StudioLook Shopping { get; } = new("Shopping", 0xF67F28, "shopping-bags", "dress");
}
