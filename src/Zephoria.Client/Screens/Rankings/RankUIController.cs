/*
 * Fills the list with a row for each company in rank order, then scrolls the player's row to the
 * middle. OnStart must add the rows before it searches them.
 */
namespace Zephoria.Client.Screens.Rankings;

/// <summary>The company among its nearest rivals, scrolled to its own row.</summary>
public sealed class RankUIController : ScreenController
{
    public ScrollList list = null!;
    public Widget listNode = null!;
    public Label myRankText = null!;

    public void InitNowRankInfo()
    {
        foreach (var ranker in CompanyManager.instance.RankerInfos.OrderBy(ranker => ranker.rank))
        {
            var row = RankTemplate.intantObj();
            listNode.Add(row.Node);
            row.InitRankInfo(ranker);
            if (ranker.isMyRank)
            {
                myRankText.Text = Localized("Common_MyRank", ranker.rank);
            }
        }
    }

    protected override void OnStart()
    {
        InitNowRankInfo();
        // First throws if no row is the player's, so RankerInfos must include that company.
        var own = listNode.GetBelow<RankUIItem>().First(row => row.info.isMyRank).Node;
        own.Attach(new GuideStepNoAdd(GuideSteps.OwnRank));
        // In a list 1000 high, a row of 146 gets (1000 - 146) / 2 = 427 above it.
        list.Offset = list.OffsetOf(own) - ((list.Size.Y - own.Size.Y) / 2);
    }
}
