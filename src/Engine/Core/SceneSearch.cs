namespace Engine.Core;

/// <summary>Ways to find things in a tree of scene objects. All but the path search walk it: none is for every tick.</summary>
public static class SceneSearch
{
    extension(SceneObject root)
    {
        /// <summary>The object at a path of child names, such as "Model/Armature/hips".</summary>
        public SceneObject? Find(string path)
        {
            SceneObject? current = root;
            foreach (var step in path.AsSpan().Split('/'))
                current = current is null ? null : Child(current, path.AsSpan(step));
            return current;
        }

        /// <summary>The object and all below it, shown or not, each parent before its children.</summary>
        public IEnumerable<SceneObject> Tree()
        {
            var open = new Stack<SceneObject>([root]);
            while (open.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Children.Count - 1; i >= 0; i--)
                    open.Push(next.Children[i]);
            }
        }

        public IEnumerable<T> AllInTree<T>() where T : class => root.Tree().SelectMany(node => node.Behaviours).OfType<T>();

        public T? GetInTree<T>() where T : class => root.AllInTree<T>().FirstOrDefault();

        /// <summary>The nearest behaviour of the kind on this object or above it.</summary>
        public T? GetAbove<T>() where T : class => root.Get<T>() ?? root.Parent?.GetAbove<T>();
    }

    private static SceneObject? Child(SceneObject parent, ReadOnlySpan<char> name)
    {
        foreach (var child in parent)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
