namespace Zephoria.Core;

// The rank list: the company's rank follows from its rooms, and its rivals are made up afresh each time.
public sealed partial class EconomicDataManager
{
    private const int LowestRank = 144_100;
    private const int RivalsAbove = 9;
    private const int RivalsBelow = 10;
    private const int RivalNames = 30;

    // The ranks that one finished room of each studio is worth.
    private static readonly int[] RanksPerRoom = [20_000, 10_000, 5_000, 1_000];

    public List<RankerInfo> GetRankInfo(BasicDataManager bdMgr)
    {
        var rank = LowestRank - ScoreOf(bdMgr.building);
        var income = IncomeOf(minutes: 1);
        return [.. Rivals(-RivalsAbove, RivalsAbove), new(rank, bdMgr.companyName, income, true), .. Rivals(1, RivalsBelow)];

        IEnumerable<RankerInfo> Rivals(int firstOffset, int count)
        {
            var spread = Chance.Between(0.01f, 0.05f);
            return Enumerable.Range(firstOffset, count).Select(offset => new RankerInfo(
                rank + offset, $"RankCompanyName_{Chance.Range(1, RivalNames + 1)}", income * (1 - spread * offset), false));
        }
    }

    // The newest studio in use counts as far as it is built up, and all before it as if they were finished.
    private static int ScoreOf(Building building)
    {
        var scores = new int[RanksPerRoom.Length];
        foreach (var room in building.LSRoomInfos.Where(room => room.Status == LSRoomStatus.Enabled))
        {
            var studio = room.Id / Building.RoomsPerStudio;
            scores[studio] += (int)(room.Progress * RanksPerRoom[studio]);
        }

        var newest = Math.Max(0, Array.FindLastIndex(scores, score => score > 0));
        return RanksPerRoom.Take(newest).Sum() * Building.RoomsPerStudio + scores[newest];
    }
}
