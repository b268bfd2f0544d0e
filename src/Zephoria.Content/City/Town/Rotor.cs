namespace Zephoria.Content.City.Town;

/// <summary>The part of a model that goes round and round, modelled about its hub and facing +z.</summary>
/// <param name="Hangers">Joint 0 turns; each further joint hangs upright from one of these points of it.</param>
internal sealed record Rotor(Mesh Mesh, Vector3 Hub, float SecondsPerTurn, params Vector2[] Hangers)
{
    public MeshNode Create()
    {
        var joints = new Matrix4x4[Hangers.Length + 1];
        var rotor = new MeshNode(Mesh, nameof(Rotor)) { Joints = joints };
        Turn(joints);
        rotor.Animate(() => Turn(joints));
        return rotor;
    }

    private void Turn(Matrix4x4[] joints)
    {
        joints[0] = Matrix4x4.CreateRotationZ(-MathF.Tau * (float)(Clock.Time / SecondsPerTurn % 1));
        for (var i = 0; i < Hangers.Length; i++)
        {
            joints[i + 1] = Matrix4x4.CreateTranslation(new Vector3(Vector2.Transform(Hangers[i], joints[0]) - Hangers[i], 0));
        }
    }
}
