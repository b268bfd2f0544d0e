namespace Zephoria.Core;

/// <summary>A streamer's beauty operations. The first can fail.</summary>
public enum EmployeeBeautyOp
{
    FaceLift = 1,
    Makeup = 2,
    SkinCare = 3,
}
