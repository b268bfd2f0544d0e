namespace Zephoria.Core;

/// <summary>One row of the rank list.</summary>
/// <param name="companyNameKey">A text key for a rival; on the player's row, the company's name itself.</param>
public sealed record RankerInfo(int rank, string companyNameKey, float cashPerMinute, bool isMyRank);
