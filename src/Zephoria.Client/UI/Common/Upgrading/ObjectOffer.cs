namespace Zephoria.Client.UI.Common.Upgrading;

/// <summary>A room's object or a lobby's facility, as its screen offers it. Gains are read only below the top level.</summary>
public readonly record struct ObjectOffer(
    string NameKey, string DescriptionKey, int Lv, int MaxLv, float Price, IEnumerable<Gain> Gains);

/// <summary>One thing that the next level adds.</summary>
public readonly record struct Gain(Picture? Logo, string Text);
