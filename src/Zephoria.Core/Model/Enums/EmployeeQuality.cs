namespace Zephoria.Core;

/// <summary>A streamer's grade. The number also multiplies the streamer's prices.</summary>
public enum EmployeeQuality
{
    C = 1,
    B = 2,
    A = 3,
    S = 4,
    SS = 5,
}
