namespace Zephoria.Core;

/// <summary>The identity of each worker and card, in the order of their ids.</summary>
public enum PermanentBuffType
{
    Agent1 = 1,
    Agent2 = 2,
    Agent3 = 3,
    Operator1 = 11,
    Operator2 = 12,
    Operator3 = 13,
    Promoter1 = 21,
    Promoter2 = 22,
    Promoter3 = 23,
    Promoter4 = 24,
    Designer1 = 31,
    Designer2 = 32,
    Designer3 = 33,
    Designer4 = 34,

    Card1 = 41,
    Card2 = 42,
    Card3 = 43,
    Card4 = 44,
    Card5 = 45,
    Card6 = 46,
    Card7 = 47,
    Card8 = 48,
    Card9 = 49,
    Card10 = 50,
    Card11 = 51,
    Card12 = 52,
    Card13 = 53,
    Card14 = 54,
    Card15 = 55,
    Card16 = 56,
    Card17 = 57,
    Card18 = 58,
}
