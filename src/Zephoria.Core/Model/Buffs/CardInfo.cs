using static Zephoria.Core.PermanentBuffType;

namespace Zephoria.Core;

/// <summary>The read-only view of a card.</summary>
public sealed class CardInfo(PermanentBuff card) : PermanentBuffInfo(card)
{
    private const float DiamondsPerLv = 20;

    /// <summary>The price of one draw.</summary>
    public static float GenerateDiamondCost => 20;

    public int CardNum => pBuff.cardNum;

    /// <summary>The copies that the next level takes.</summary>
    public int UpgradeCardNum => (int)pBuff.UpgradePrice;

    public float UpgradeDiamondCost => DiamondsPerLv * (Lv + 1);

    /// <summary>Whether no copy of the card has been drawn yet.</summary>
    public bool IsLocked => !IsUnlock && CardNum == 0;

    public bool IsMaxed => Lv >= MaxLv;

    public bool HasCopiesToUpgrade => !IsMaxed && CardNum >= UpgradeCardNum;

    /// <summary>The bonus at the next level; at the top level, the present one.</summary>
    public float NextBuffValue => pBuff.NextValue;

    public string Facade2DSpriteName => $"Card_2D_Logo_{pBuff.facadeId}";

    public bool IsRare => PBuffType is Card1 or Card3 or Card7 or Card8 or Card9;
}
