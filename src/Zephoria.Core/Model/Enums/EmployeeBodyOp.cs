namespace Zephoria.Core;

/// <summary>A streamer's body operations. The first can fail.</summary>
public enum EmployeeBodyOp
{
    BreastImplant = 1,
    Shaping = 2,
    Liposuction = 3,
}
