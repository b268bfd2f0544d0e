namespace Zephoria.Core;

/// <summary>A language. The member's name also names its table of texts.</summary>
public enum Localize
{
    Chinese = 0,
    English = 1,
    Japanese = 2,
    Russian = 3,
    French = 4,
    German = 5,
    Korean = 6,
    TraditionalChinese = 7,
}
