/*
 * Duplicates a node tree or a single asset by walking objects through reflection. CopyTree takes
 * two passes: CopyNode makes and records the twins of all nodes and components, then
 * SeparateFields replaces the references that those components still share with their originals.
 * Map decides whether a value is shared, dropped or duplicated, and the copy methods call it again
 * for what they hold. An instance serves one copy, since its record would hand earlier results to
 * a second.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ashveil.Engine;

/// <summary>
/// Deep copies. Arrays, lists, dictionaries, plain objects and closures are duplicated; references to nodes and
/// components of the copied tree, handlers included, move to their copies; assets, strings, services and
/// everything outside the tree are shared; routine handles are dropped.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so equal but distinct objects stay distinct. Entries are made before
    /// contents are walked, which keeps shared references shared and ends cycles.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static Node CopyTree(Node original)
    {
        var copier = new Copier();
        var root = copier.CopyNode(original, null);
        // Fields wait until the whole tree is recorded, because Map would take a node not yet in
        // copies for an outsider and share the original.
        foreach (var component in copier.components)
            copier.SeparateFields(component);
        return root;
    }

    /// <summary>
    /// Starts at CopyObject because Map hands an unrecorded asset back uncopied.
    /// </summary>
    public static T CopyAsset<T>(T original) where T : Asset => (T)new Copier().CopyObject(original);

    private Node CopyNode(Node original, Node? parent)
    {
        var node = (Node)original.Twin();
        node.ResetTwin(parent);
        copies[original] = node;
        foreach (var source in original.Components)
        {
            var component = (Component)source.Twin();
            component.ResetTwin();
            copies[source] = node.Add(component);
            components.Add(component);
        }

        foreach (var child in original.Children)
            CopyNode(child, node);
        return node;
    }

    private object? Map(object? value)
    {
        if (value is null or string)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            SceneObject or Asset or IShared => value,
            Routine => null,
            Delegate handler => CopyHandler(handler),
            Array array => CopyArray(array),
            IList list when IsMadeFrom(value, typeof(List<>)) => CopyList(list),
            IDictionary map when IsMadeFrom(value, typeof(Dictionary<,>)) => CopyDictionary(map),
            _ => IsPlainData(value.GetType()) ? CopyObject(value) : value,
        };
    }

    private object CopyObject(object original)
    {
        var copy = ShallowCopy(original);
        copies[original] = copy;
        SeparateFields(copy);
        return copy;
    }

    private void SeparateFields(object copy)
    {
        foreach (var field in ReferenceFields.GetOrAdd(copy.GetType(), FindReferenceFields))
        {
            // GetValue boxes a struct, so the mapped box must be written back to reach the field.
            if (field.GetValue(copy) is { } value)
                field.SetValue(copy, Map(value));
        }
    }

    private Delegate? CopyHandler(Delegate handler)
    {
        Delegate? copy = null;
        foreach (var part in handler.GetInvocationList())
        {
            // A static handler's null target maps to null, so that part is kept; a part bound to a
            // copied component is rebound to the twin.
            var target = Map(part.Target);
            var moved = ReferenceEquals(target, part.Target) ? part : part.Method.CreateDelegate(part.GetType(), target);
            copy = Delegate.Combine(copy, moved);
        }

        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        // With more dimensions the items stay shared, as the IList indexer works on one dimension
        // only.
        if (copy.Rank == 1)
            SeparateItems(copy, original.GetType().GetElementType()!);
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType(), [original])!;
        copies[original] = copy;
        SeparateItems(copy, original.GetType().GenericTypeArguments[0]);
        return copy;
    }

    private void SeparateItems(IList items, Type itemType)
    {
        if (!MayHoldReferences(itemType))
            return;
        for (var i = 0; i < items.Count; i++)
            items[i] = Map(items[i]);
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var comparer = original.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(original);
        var copy = (IDictionary)Activator.CreateInstance(original.GetType(), comparer)!;
        copies[original] = copy;
        // Entries are added anew because a mapped key may hash differently from its original.
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    private static FieldInfo[] FindReferenceFields(Type type) =>
        InstanceFields.Of(type, typeof(Component), MayHoldReferences);

    /// <summary>
    /// Goes by declared type, so a field of type object counts. Primitives are ruled out before the
    /// recursion, which would not end for int, whose own field is an int. A struct of two floats
    /// gives false, one that holds a list true.
    /// </summary>
    private static bool MayHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && ReferenceFields.GetOrAdd(type, FindReferenceFields).Length > 0
        : type != typeof(string) && !type.IsAssignableTo(typeof(Asset));

    // The runtime's own objects (types, streams, comparers) are never ours to duplicate; its collections are.
    private static bool IsPlainData(Type type) =>
        type.IsValueType
        || type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        || (type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable)));

    /// <summary>
    /// Matches the exact type only, since a subclass need not have the constructor that the copy
    /// methods call.
    /// </summary>
    private static bool IsMadeFrom(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;
}
