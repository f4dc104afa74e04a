/*
 * Lays a row of coins once enough road has been driven and the draw succeeds. LayCoins fills
 * _coinRow coin by coin, then MakeCoinRow registers the whole row or deactivates it, and empties
 * the list for the next attempt.
 */
namespace Kavrin.Game.City;

// Rows of coins, which wander from lane to lane and may reach beyond the street that has been built.
public sealed partial class EnvironmentAdmin
{
    private const int ShortestCoinRow = 9;
    private const int LongestCoinRow = 15;

    /// <summary>A row that is cut shorter than this is withdrawn.</summary>
    private const int FewestCoinsKept = 7;

    private const int ShortestCoinRun = 4;
    private const int LongestCoinRun = 6;

    /// <summary>Extra road where the row changes lanes.</summary>
    private const float CoinShiftGap = 1.75f;

    private readonly List<EnvironmentObject> _coinRow = [];

    private static int DrawCoinRun() => Rng.Range(ShortestCoinRun, LongestCoinRun + 1);

    private void MakeCoinRow()
    {
        if (!CountRoad(CoinDetail))
            return;

        // The count restarts before the draw, so a failed draw waits for the full distance again,
        // unlike in MakeByChance.
        CoinDetail.BehindMeRefresh();
        if (!CoinDetail.Draw())
            return;

        LayCoins(Rng.Range(ShortestCoinRow, LongestCoinRow + 1), MyLineManager.RandomLine());
        foreach (var coin in _coinRow)
        {
            if (_coinRow.Count >= FewestCoinsKept)
                Register(coin);
            else
                coin.Deactive();
        }

        _coinRow.Clear();
    }

    private void LayCoins(int count, int lane)
    {
        var maker = CoinDetail;
        int shiftMark = DrawCoinRun();
        for (int i = 0; i < count; i++)
        {
            float z = maker.MoveBeyond(i == 0 ? FirstFreeZ(maker, lane) : maker.Last + maker.Distance);
            // A barred place or a missing coin ends the row, but the coins already in _coinRow
            // stay for MakeCoinRow to judge.
            if (SearchSections([z], BarsMost) || maker.Maker.PutEnvironmentObject(lane, z) is not { } coin)
                return;

            _coinRow.Add(coin);
            if (i + 1 != shiftMark)
                continue;

            lane = DrawNeighbourLane(lane);
            // This move and the next coin's each add NeededArea, so the lane change spans Distance
            // + 11.75, against Distance + 5 within a lane.
            maker.MoveBeyond(maker.Last + CoinShiftGap);
            shiftMark = i + DrawCoinRun();
        }
    }

    private int DrawNeighbourLane(int lane)
    {
        if (lane == 0)
            return 1;

        return lane == MyLineManager.MyLine.Length - 1 || Rng.Value < 0.5f ? lane - 1 : lane + 1;
    }
}
