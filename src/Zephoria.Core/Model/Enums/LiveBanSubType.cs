namespace Zephoria.Core;

/// <summary>Why a stream was banned: the number of the <see cref="LiveContent"/> that was on air.</summary>
public enum LiveBanSubType
{
    LB1 = 1,
    LB2 = 2,
    LB3 = 3,
    LB4 = 4,
    LB5 = 5,
    LB6 = 6,
    LB7 = 7,
    LB8 = 8,
    LB9 = 9,
    LB10 = 10,
    LB11 = 11,
}
