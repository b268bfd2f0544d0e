/*
 * Spacing steps shared by gaps and paddings, from 8 to 44.
 */
namespace Zephoria.Client.UI.Common;

public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 28;
    public const float L = 44;
}
