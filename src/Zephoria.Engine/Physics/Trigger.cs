using Zephoria.Engine.World;

namespace Zephoria.Engine.Physics;

/// <summary>
/// A box that tells, late in each frame, whose colliders have come into it or left it. It senses neither its own node's
/// colliders nor other triggers, so one that reaches ahead of a car is not set off by the car behind.
/// </summary>
public sealed class Trigger(Vector3 size, Vector3 centre = default) : Behaviour<WorldNode>
{
    private List<BoxCollider> _inside = [];
    private List<BoxCollider> _wereInside = [];

    public event Action<WorldNode>? Entered;

    /// <summary>
    /// Also raised for a collider that is hidden or destroyed while inside. A frame's exits come before its entries.
    /// </summary>
    public event Action<WorldNode>? Exited;

    protected override void OnLateUpdate()
    {
        (_inside, _wereInside) = (_wereInside, _inside);
        _inside.Clear();
        var box = new OrientedBox(Node.WorldMatrix, centre, size);
        foreach (var collider in Colliders.Live)
        {
            if (box.Overlaps(collider.Box) && !collider.Node.IsWithin(Node))
            {
                _inside.Add(collider);
            }
        }

        Announce(Exited, _wereInside, except: _inside);
        Announce(Entered, _inside, except: _wereInside);
    }

    private static void Announce(Action<WorldNode>? listeners, List<BoxCollider> colliders, List<BoxCollider> except)
    {
        foreach (var collider in colliders)
        {
            if (!except.Contains(collider))
            {
                listeners?.Invoke(collider.Node);
            }
        }
    }
}
