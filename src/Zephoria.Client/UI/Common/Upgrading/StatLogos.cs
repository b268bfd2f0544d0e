namespace Zephoria.Client.UI.Common.Upgrading;

/// <summary>A figure has one picture, both where it is shown and where the next level adds to it.</summary>
internal static class StatLogos
{
    public static Picture? Followers => Sprite(PicturePaths.Followers);

    public static Picture? Revenue => Sprite(PicturePaths.Coin);

    public static Picture WorkingTime => IconSet.Emoji["alarm-clock"];

    public static Picture GiftPrice => IconSet.Emoji["wrapped-gift"];

    public static Picture GiftChance => IconSet.Emoji["four-leaf-clover"];

    public static Picture Bandwidth => IconSet.Emoji["satellite-antenna"];
}
