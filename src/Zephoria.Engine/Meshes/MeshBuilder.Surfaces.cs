namespace Zephoria.Engine.Meshes;

// Free-form shapes, for what no ball or box will do: a face, a lock of hair, a skirt.
public sealed partial class MeshBuilder
{
    /// <summary>A number of segments, scaled by <see cref="Detail"/>.</summary>
    public int Segments(float usual, int atLeast = 1) => Math.Max(atLeast, (int)MathF.Round(usual * _settings.Detail));

    /// <summary>
    /// A smooth sheet through the points that a function gives for u and v from 0 to 1. Seen from outside, u runs to the right
    /// and v upwards, as does a fade. The function must also answer for a u just beyond its range.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> place, Coat coat) =>
        Sheet(columns, rows, place, (position, normal, v) => Add(position, normal, coat, v));

    /// <summary>A smooth sheet whose colour is a function of position and normal.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> place, Func<Vector3, Vector3, Colour> paint) =>
        Sheet(columns, rows, place, (position, normal, _) => Add(position, normal, paint(position, normal), glows: false));

    private static Vector3 NormalOf(Func<float, float, Vector3> place, float u, float v)
    {
        // Measured a little way in from the ends, where a sheet may come to a point.
        const float step = 0.004f;
        v = Math.Clamp(v, 2 * step, 1 - (2 * step));
        var across = Vector3.Normalize(place(u + step, v) - place(u - step, v));
        var normal = Vector3.Normalize(Vector3.Cross(across, place(u, v + step) - place(u, v - step)));
        return float.IsFinite(normal.LengthSquared()) ? normal : Vector3.UnitY;
    }

    private MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> place, Func<Vector3, Vector3, float, int> add)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var corner = add(place(u, v), NormalOf(place, u, v), v);
                if (row > 0 && column > 0)
                {
                    _draft.Quad(corner - columns - 2, corner - columns - 1, corner, corner - 1);
                }
            }
        }

        return this;
    }
}
