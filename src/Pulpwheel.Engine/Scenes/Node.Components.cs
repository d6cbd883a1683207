/*
 * Attaches components to a node and finds them by type, on the node itself, below it or above it.
 * Searches test each component with a type check, so T may be a base class or an interface, and
 * they pass over destroyed components. The first match follows the order of adding, and searches
 * downward go depth first with a node's own components ahead of its children's.
 */
namespace Pulpwheel.Engine.Scenes;

// The components on a node, and the searches for them up and down the tree.
public sealed partial class Node
{
    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        // Node is never cleared, so a destroyed component cannot be added again either.
        if (component.Node is not null)
            throw new InvalidOperationException("A component belongs to one node.");
        component.Attach(this);
        // Listed before activation, so OnCreated can already find the component through its node.
        _components.Add(component);
        if (ActiveInHierarchy)
            component.NodeActivated();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                return t;
        }
        return null;
    }

    public T Get<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"Node '{PathName}' has no {typeof(T).Name}.");

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> into)
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
                into.Add(t);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // The early exit applies only in an active scene. Elsewhere no node is active in the
        // hierarchy, so the search goes by each child's own switch instead.
        if (!includeInactive && !ActiveInHierarchy && Scene is not null && Scene.IsActive)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in _children)
        {
            if (child.IsDestroyed || (!includeInactive && !child._activeSelf))
                continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (IsDestroyed)
            return;
        // The starting node's components are collected even when it is switched off; only children
        // are filtered. Results are appended, and the list is not cleared first.
        GetComponents(into);
        foreach (var child in _children)
        {
            if (includeInactive || child._activeSelf)
                child.GetComponentsInChildren(into, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null)
                return c;
        }
        return null;
    }

    internal void RemoveComponentFromList(Component c) => _components.Remove(c);
}
