using Zephoria.Engine.Scenes;

namespace Zephoria.Testing;

public static class NodeNames
{
    /// <summary>Says where a node is, for the message of a failure.</summary>
    public static string PathFromRoot(this Node node)
    {
        var name = node.Name is "" ? node.GetType().Name : node.Name;
        return node.Parent is null ? name : $"{node.Parent.PathFromRoot()}/{name}";
    }
}
