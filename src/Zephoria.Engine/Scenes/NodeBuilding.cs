namespace Zephoria.Engine.Scenes;

/// <summary>Lets a template declare a node in one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Makes the node inactive.</summary>
        public T Hidden()
        {
            node.IsActive = false;
            return node;
        }

        /// <summary>Attaches a behaviour.</summary>
        public T With(Behaviour behaviour)
        {
            node.Attach(behaviour);
            return node;
        }

        /// <summary>Adds children.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        /// <summary>Destroys the node after that many seconds.</summary>
        public T Lasting(float seconds)
        {
            node.After(seconds, node.Destroy);
            return node;
        }
    }
}
