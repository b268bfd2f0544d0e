/*
 * Reads through to the wrapped PermanentBuff on each access and copies nothing, so a view that is
 * kept shows a new level without being rebuilt.
 */
namespace Zephoria.Core;

/// <summary>What the views of workers and of cards share.</summary>
public abstract class PermanentBuffInfo(PermanentBuff buff)
{
    private protected readonly PermanentBuff pBuff = buff;

    public int Id => pBuff.id;

    public int Lv => pBuff.lv;

    public int MaxLv => pBuff.maxLv;

    public bool IsUnlock => pBuff.isUnlock;

    public PermanentBuffType PBuffType => pBuff.pBuffType;

    public string NameKey => pBuff.nameKey;

    public string DescriptionKey => pBuff.descriptionKey;

    public float BuffValue => pBuff.Value;
}
