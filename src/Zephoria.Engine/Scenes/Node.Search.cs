namespace Zephoria.Engine.Scenes;

public partial class Node
{
    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string childName) => _children.Find(child => child.Name == childName && !child.IsDestroyed);

    /// <summary>Follows a path such as "Pivot/Camera", whose first name may lie at any depth below this node.</summary>
    public Node? Find(string path)
    {
        var names = path.Split('/');
        var first = Descendants().FirstOrDefault(node => node.Name == names[0]);
        return names.Skip(1).Aggregate(first, (node, next) => node?.Child(next));
    }

    public Node? FindTagged(string tag) => Descendants().FirstOrDefault(node => node.Tag == tag);

    /// <summary>This node and all below it that are not destroyed, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node.IsDestroyed)
            {
                continue;
            }

            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node._children[i]);
            }
        }
    }

    /// <summary>This node's first behaviour of that kind.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest behaviour of that kind on this node or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every behaviour of that kind on this node and below it, active or not.</summary>
    public IEnumerable<T> GetBelow<T>() => Descendants().SelectMany(node => node._behaviours).OfType<T>();

    /// <summary>Whether this node is that one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
