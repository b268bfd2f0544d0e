namespace Zephoria.Core;

/// <summary>The base of all bonuses: workers, cards, the promotion boost and the events.</summary>
public class Buff : NumericalObject
{
    public string nameKey = "Buff";
    public string descriptionKey = "This is a Buff.";
    public BuffType type;

    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("nameKey", ref nameKey);
        saved.Member("descriptionKey", ref descriptionKey);
        saved.Member("BuffType", ref type);
    }
}
