namespace Zephoria.Engine.Scenes;

public partial class Node
{
    private Behaviour[] _behaviours = [];

    /// <summary>Attaches a behaviour. On a shown node it is created at once.</summary>
    public T Attach<T>(T behaviour)
        where T : Behaviour
    {
        _behaviours = [.. _behaviours, behaviour];
        behaviour.AttachTo(this);
        return behaviour;
    }

    private void SyncBehaviours()
    {
        foreach (var behaviour in _behaviours)
        {
            behaviour.Sync();
        }

        // A copy, since a hook may move nodes about.
        foreach (var child in _children.ToArray())
        {
            child.SyncBehaviours();
        }
    }

    private void EndBehaviours()
    {
        foreach (var child in Enumerable.Reverse(_children.ToArray()))
        {
            child.EndBehaviours();
        }

        foreach (var behaviour in _behaviours)
        {
            behaviour.End();
        }
    }
}
