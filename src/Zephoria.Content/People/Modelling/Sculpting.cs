namespace Zephoria.Content.People.Modelling;

/// <summary>The soft shapes that people are made of.</summary>
internal static class Sculpting
{
    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>Swells from nothing to 1 and back as t goes from 0 to 1; the lower the sharpness, the blunter the ends.</summary>
    public static float Swell(float t, float sharpness = 0.5f) => MathF.Pow(MathF.Max(0, float.SinPi(t)), sharpness);

    /// <summary>A curve that leaves one point towards another and ends at a third.</summary>
    public static Func<float, Vector3> Bow(Vector3 from, Vector3 pull, Vector3 to) =>
        t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t);

    /// <summary>
    /// The skin of a band along a path, with its half width and half thickness, lying with its flat side outwards.
    /// </summary>
    public static Func<float, float, Vector3> Band(
        Func<float, Vector3> path, Func<float, Vector2> section, Func<Vector3, Vector3> outwards, float degrees = 360) =>
        (u, v) =>
        {
            var (centre, size, angle) = (path(v), section(v), 90 + ((u - 0.5f) * degrees));
            var along = Vector3.Normalize(path(MathF.Min(v + 0.01f, 1)) - path(MathF.Max(v - 0.01f, 0)));
            var right = Vector3.Normalize(Vector3.Cross(outwards(centre), along));
            return centre + (right * (size.X * Cos(angle))) + (Vector3.Cross(along, right) * (size.Y * Sin(angle)));
        };

    extension(MeshBuilder mesh)
    {
        /// <summary>Whether this model is seen closely enough for buttons and stitching.</summary>
        public bool IsCloseUp => mesh.Segments(1) > 1;

        /// <summary>Whether this model is one of a crowd, and can do without the lesser details.</summary>
        public bool IsDistant => mesh.Segments(100) < 80;

        /// <summary>A stretched ball with that many sides.</summary>
        public MeshBuilder Blob(float radiusX, float radiusY, float radiusZ, Coat coat, float sides = 7) =>
            mesh.Surface(
                mesh.Segments(sides, 4),
                mesh.Segments(sides * 0.6f, 3),
                (u, v) =>
                    new(radiusX * Sin(180 * v) * Sin(360 * u), -radiusY * Cos(180 * v), radiusZ * Sin(180 * v) * Cos(360 * u)),
                coat);

        public MeshBuilder Bead(float radius, Coat coat, float sides = 6) => mesh.Blob(radius, radius, radius, coat, sides);

        /// <summary>A bone that hangs from this place: round at the top, where it turns, and closed flat at the bottom.</summary>
        public MeshBuilder Limb(float topRadius, float endRadius, float length, Coat coat)
        {
            var domeRows = mesh.Segments(2);
            return mesh.Surface(mesh.Segments(7, 5), domeRows + 2, Place, coat);

            Vector3 Place(float u, float v)
            {
                var row = v * (domeRows + 2);
                var rise = 90 * (row - 2) / domeRows;
                var (radius, y) = row switch
                {
                    < 1 => (endRadius * row, -length),
                    < 2 => (float.Lerp(endRadius, topRadius, row - 1), -length * (2 - row)),
                    _ => (topRadius * Cos(rise), topRadius * Sin(rise)),
                };
                return new Vector3(radius * Sin(360 * u), y, radius * Cos(360 * u));
            }
        }

        /// <summary>A ring lying flat about this place, whose rim is that thick and that high.</summary>
        public MeshBuilder Hoop(float radius, float thickness, float height, Coat coat, float sides = 10) =>
            mesh.Surface(mesh.Segments(sides, 6), mesh.Segments(3.6f, 3), (u, v) =>
            {
                var reach = radius - (thickness / 2 * Cos(360 * v));
                return new Vector3(reach * Sin(360 * u), -height / 2 * Sin(360 * v), reach * Cos(360 * u));
            }, coat);

        /// <summary>A round cord along a path.</summary>
        public MeshBuilder Cord(Func<float, Vector3> path, float radius, Coat coat, float steps = 4) =>
            mesh.Surface(
                mesh.Segments(3.4f, 3), mesh.Segments(steps, 2), Band(path, _ => new(radius), _ => new(0.3f, 0.2f, 1)), coat);
    }
}
