/*
 * Shows one company in a ranking row and tints the player's own. RankTemplate sets the widget
 * fields, then InitRankInfo must run, since info is null until then and RankUIController reads it
 * to find the player's row.
 */
namespace Zephoria.Client.Screens.Rankings;

public sealed class RankUIItem : Behaviour<Widget>
{
    private static readonly Colour OwnRow = 0xABDFDE;

    public Label rankIndex = null!;
    public Image emblem = null!;
    public Widget emblemGround = null!;
    public Label companyName = null!;
    public Label companyCash = null!;

    public RankerInfo info { get; private set; } = null!;

    public Widget bgImage => Node;

    public void InitRankInfo(RankerInfo rankerInfo)
    {
        info = rankerInfo;
        rankIndex.Text = Figures.Plain(info.rank);
        (emblem.Picture, emblemGround.Colour) = RankPictures.Of(info);
        companyName.Text = info.isMyRank ? CompanyTitle.Of(info.companyNameKey) : Localized(info.companyNameKey);
        companyCash.Text = Figures.PerMinute(info.cashPerMinute);
        // Set in both cases, so filling a row again leaves no old tint.
        bgImage.Colour = info.isMyRank ? OwnRow : Colour.White;
    }
}
