namespace Zephoria.Core;

/// <summary>The more daring a content, the better it pays, the more it costs to learn and the likelier it is banned.</summary>
internal readonly record struct ContentTier(float Weight, int BansInHundred, string Colour)
{
    public static ContentTier Of(LiveContent content) => content switch
    {
        LiveContent.Chat or LiveContent.MakingFriends => new(0.2f, 6, "808080"),
        LiveContent.Sing or LiveContent.Dance or LiveContent.Reading => new(0.3f, 11, "00801A"),
        LiveContent.ASMR or LiveContent.Cosplay => new(0.4f, 16, "0046FF"),
        LiveContent.ChickenDinner or LiveContent.WangZheRongYao or LiveContent.Yoga => new(0.5f, 21, "AE00FF"),
        LiveContent.LargeScale => new(0.8f, 61, "FF5900"),
        _ => new(0.2f, 0, "808080"),
    };
}
