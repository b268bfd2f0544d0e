/*
 * Pairs a coin icon with an amount for a label that the room screen moves, fades and reuses.
 */
namespace Zephoria.Client.Screens.Room;

/// <summary>The "+N" that rises from the room's gift.</summary>
public sealed class AddCashMove(Image mLogo, Label mNum) : Behaviour<Widget>
{
    public const string Path = "Prefabs/UI/AddCashItem";

    public static Node Create()
    {
        var (logo, amount) = (Icon(72), Label(TextStyles.Rimmed with { Size = 56, Colour = Palette.Gold }));
        return Row(Space.XS, logo, amount).Padded(Space.M, 0).At(Anchor.TopRight, pivot: Anchor.Right)
            .With(new AddCashMove(logo, amount));
    }

    /// <summary>
    /// Writes both text and picture on each call, because a reused label still carries those of its
    /// last flight.
    /// </summary>
    public void InitAddNum(bool isMax, float amount)
    {
        mNum.Text = "+" + ToolClass.GetNumString(amount);
        mLogo.Picture = Sprite(isMax ? PicturePaths.Coins : PicturePaths.Coin);
    }
}
