/*
 * OnGetNewItem sets the starting point and picture, then BoombToCollectCurrency builds the coins
 * under a temporary parent and runs Burst on it. Burst scatters the coins, pauses, flies them to
 * the target and destroys the parent with them. The job kept in ani is what isPlaying consults to
 * drop overlapping requests.
 */
namespace Zephoria.Client.UI.Hud;

/// <summary>Coins that burst out of a reward and fly to a counter. A burst that is asked for while one runs is dropped.</summary>
public sealed class UICurrencyCollect : Behaviour<Widget>
{
    private const int maxIcon = 14;
    private const int minIcon = 5;
    private const int maxCurrency = 10;
    private const float range = 230;
    private const float timeToBoom = 0.3f;
    private const float timeToStop = 0.1f;
    private const float timeToCollect = 0.45f;
    private const float CoinSide = 88;

    private readonly Picture? cashImage = Sprite(PicturePaths.Coin);
    private readonly Picture? diamondImage = Sprite(PicturePaths.Gem);
    private Job? ani;
    private Widget? parentOfCurrency;

    public bool isPlaying => ani?.IsRunning == true;

    public Picture? sprite { get; set; } = Sprite(PicturePaths.Coin);

    public Vector2 startPos { get; set; }

    public void OnGetNewItem(ItemType itemType, Vector2 start, Vector2 target)
    {
        startPos = start;
        // Any item type other than cash or diamond keeps the picture that was set last.
        sprite = itemType switch
        {
            ItemType.Cash => cashImage,
            ItemType.Diamond => diamondImage,
            _ => sprite,
        };
        BoombToCollectCurrency(10, target);
    }

    public void BoombToCollectCurrency(int currency, Vector2 target)
    {
        if (isPlaying)
        {
            return;
        }

        // The division is between integers and comes first: 10 gives 1 * 14 = 14 coins, 9 gives 0
        // and is raised to 5, and 25 gives 28 and is cut to 14.
        var count = Math.Max(minIcon, Math.Min(maxIcon, currency / maxCurrency * maxIcon));
        parentOfCurrency = Node.Add(Stack().Named("parentOfCurrency").At(Anchor.Centre));
        parentOfCurrency.CanvasPosition = startPos;
        var coins = Enumerable.Range(0, count).Select(_ => parentOfCurrency.Add(coinTemplate()));
        // Select is lazy, so the spread is what creates and adds the coins, exactly once. Burst
        // goes through them twice and needs the same coins both times.
        ani = parentOfCurrency.Run(Burst([.. coins], target));
    }

    public void StopAni() => parentOfCurrency?.Destroy();

    private Image coinTemplate() => new Image(sprite).Sized(CoinSide).At(Anchor.Centre);

    private IEnumerable<Wait> Burst(List<Image> coins, Vector2 target)
    {
        coins.ForEach(coin => coin.MoveTo(Chance.InsideUnitCircle() * range, timeToBoom).Eased(Ease.OutQuart));
        // The wait is 0.3 + 0.1 seconds, so the scatter has ended and the coins rest briefly
        // before they fly.
        yield return Wait.Seconds(timeToBoom + timeToStop);
        coins.ForEach(coin => coin.MoveOnCanvasTo(target, timeToCollect).Linear());
        yield return Wait.Seconds(timeToCollect);
        StopAni();
    }
}
