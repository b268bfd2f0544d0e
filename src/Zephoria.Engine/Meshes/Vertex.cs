/*
 * Packs a position, normal, colour, glow and joint into small fields when constructed and unpacks
 * them in its properties, so most values come back rounded. Equality compares the packed fields,
 * which is how MeshDraft merges vertices.
 */
using System.Runtime.InteropServices;

namespace Zephoria.Engine.Meshes;

/// <summary>One corner of a mesh in 20 bytes, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex
{
    private const float NormalUnit = sbyte.MaxValue;
    private const byte GlowBit = 0x80;

    private readonly Vector3 _position;
    private readonly sbyte _normalX, _normalY, _normalZ;
    private readonly byte _glowAndJoint;
    private readonly byte _red, _green, _blue, _alpha;

    public Vertex(Vector3 position, Vector3 normal, Colour colour, bool glows = false, int joint = 0)
    {
        _position = position;
        // Components must lie within -1 to 1 to fit: 1 is stored as 127, and 0.5 as 64, which
        // reads back as about 0.504.
        _normalX = (sbyte)MathF.Round(normal.X * NormalUnit);
        _normalY = (sbyte)MathF.Round(normal.Y * NormalUnit);
        _normalZ = (sbyte)MathF.Round(normal.Z * NormalUnit);
        // The joint has the low seven bits and must be 0 to 127, or it would spill into the glow
        // bit.
        _glowAndJoint = (byte)(joint | (glows ? GlowBit : 0));
        (_red, _green, _blue, _alpha) = (ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));
    }

    public Vector3 Position => _position;

    public Vector3 Normal => new Vector3(_normalX, _normalY, _normalZ) / NormalUnit;

    public Colour Colour => new(_red / 255f, _green / 255f, _blue / 255f, _alpha / 255f);

    /// <summary>Whether it shows its own colour whatever the light.</summary>
    public bool Glows => (_glowAndJoint & GlowBit) != 0;

    public int Joint => _glowAndJoint & ~GlowBit;

    /// <summary>
    /// Judged after rounding: an alpha of 0.999 is stored as 255 and is solid, 0.99 as 252 and is
    /// not.
    /// </summary>
    internal bool IsSolid => _alpha == byte.MaxValue;

    private static byte ToByte(float share) => (byte)((Math.Clamp(share, 0, 1) * 255) + 0.5f);
}
