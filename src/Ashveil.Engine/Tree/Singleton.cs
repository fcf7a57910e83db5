namespace Ashveil.Engine;

/// <summary>Remembers the one component of a type for as long as it exists in this run.</summary>
public static class Singleton
{
    /// <summary>The remembered component, else the first active one in the world, else null.</summary>
    public static T? Find<T>() where T : Component
    {
        var slot = World.State<Slot<T>>();
        return slot.Component.Exists() ? slot.Component : slot.Component = World.Find<T>();
    }

    /// <summary>As <see cref="Find{T}"/>, but makes a root of that name when there is none.</summary>
    public static T FindOrCreate<T>(string nodeName) where T : Component, new()
    {
        if (Find<T>() is { } found)
            return found;
        var component = Remember(new Node(nodeName).Add<T>());
        World.Add(component.Node);
        return component;
    }

    /// <summary>Names the one component outright, for one that must be found while it is inactive.</summary>
    public static T Remember<T>(T component) where T : Component => World.State<Slot<T>>().Component = component;

    private sealed class Slot<T>
    {
        public T? Component;
    }
}
