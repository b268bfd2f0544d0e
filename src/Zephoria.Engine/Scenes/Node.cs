namespace Zephoria.Engine.Scenes;

/// <summary>
/// A place in the scene's tree, which carries behaviours and owns timed work. A template builds its nodes detached;
/// no hook fires until they hang, active, under the host's root.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private bool _isActive = true;
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>A mark by which <see cref="FindTagged"/> finds the node.</summary>
    public string Tag { get; set; } = "";

    /// <summary>A ray hits the node's colliders only if it is cast on this layer.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch. An inactive node and all below it are neither drawn, touched nor updated.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                Parent?.OnChildrenChanged();
                RefreshShown();
            }
        }
    }

    /// <summary>Whether the node is in the scene, and it and all its parents are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this node or on a parent.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Makes a node the last child of this one, taking it from its old parent. Its local placement stays.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        OnChildrenChanged();
        child.OnParentChanged();
        if (child.IsDestroyed)
        {
            // It was to end with a parent that it has now left.
            Host.Current.Doomed.Enqueue(child);
        }
        else if (IsDestroyed)
        {
            child.Destroy();
        }

        child.RefreshShown();
        return child;
    }

    /// <summary>Moves the node among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>
    /// Hides the node and ends its work at once; the destroy hooks fire, and it leaves the tree, as the frame ends.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        Parent?.OnChildrenChanged();
        RefreshShown();
        Host.Current.Doomed.Enqueue(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsShown = true };

    /// <summary>Fires the destroy hooks, last made first, and leaves the tree.</summary>
    internal void Remove()
    {
        EndBehaviours();
        Detach();
    }

    /// <summary>Called when a child comes, goes, moves or is switched.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Called when <see cref="IsShown"/> has changed, before any behaviour hears of it.</summary>
    protected virtual void OnShownChanged()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }

    private void RefreshShown()
    {
        // The whole subtree is marked first, so that every hook sees its neighbours as they will be.
        if (MarkShown())
        {
            SyncBehaviours();
        }
    }

    private bool MarkShown()
    {
        var isShown = _isActive && !IsDestroyed && (Parent?.IsShown ?? _isRoot);
        if (IsShown == isShown)
        {
            return false;
        }

        IsShown = isShown;
        OnShownChanged();
        _children.ForEach(static child => child.MarkShown());
        return true;
    }
}
