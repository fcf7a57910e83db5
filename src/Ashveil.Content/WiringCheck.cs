using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashveil.Content;

/// <summary>
/// Builders wire windows, templates and scenes by hand, and the compiler cannot see a reference that one forgot. A
/// field whose type does not admit null must hold something once its builder is done; one that may stay empty says so
/// with <c>?</c>.
/// </summary>
public static class WiringCheck
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The longest start from the logos to the menu, in frames.</summary>
    private const int FramesToMenu = 60 * Clock.FramesPerSecond;

    private static readonly ConcurrentDictionary<Type, Wire[]> Wires = new();

    /// <summary>The windows that the developer's panel builds over the menu when it first opens them.</summary>
    private static readonly Func<Box, Component>[] WindowsOnDemand =
        [CraftingWindow.AddTo, GearOverviews.AddUpgrades, GearOverviews.AddOverview, ProgressWindows.Reincarnation];

    /// <summary>Reports each empty wire of everything that the game registers; see <see cref="Faults()"/>.</summary>
    public static void Run(ContentReport report)
    {
        foreach (var fault in Faults())
            report.Error("wiring", 0, fault);
    }

    /// <summary>
    /// Plays the current world's game to its menu, since builders read the data that it loads, then builds every
    /// scene, resource, cutscene and window aside, and returns each empty wire in one line that names the type, the
    /// field and where it stands. What is built stays dormant, but the world is left for its end: builders remember
    /// singletons.
    /// </summary>
    public static List<string> Faults()
    {
        if (!ReachMenu())
            return ["the game did not reach its menu, so nothing was built"];

        var walk = new Walk();
        foreach (var name in Scenes.Names.Where(name => name != SceneNames.Menu).ToArray())
            walk.Attempt($"scene \"{name}\"", () => Into(name, holder => Scenes.BuildInto(name, holder)));

        // The menu builds each cutscene only as it is shown, and some windows only as they are opened.
        MenuScene? menu = null;
        walk.Attempt($"scene \"{SceneNames.Menu}\"",
            () => Into(SceneNames.Menu, holder => menu = MenuScene.Build(holder)));
        if (menu == null)
            return walk.Faults;
        foreach (var cutscene in Cinema.All)
            walk.Attempt($"cutscene \"{cutscene}\"", () => Cinema.Build(menu, cutscene));
        var screen = Box.Screen(menu.Menu.go_ui_Menu);
        foreach (var window in WindowsOnDemand)
            walk.Attempt($"window {window.Method.DeclaringType!.Name}.{window.Method.Name}", () => window(screen).Node);

        foreach (var path in Resources.Paths.ToArray())
            walk.Attempt($"resource \"{path}\"", () => Resources.Load<object>(path));
        return walk.Faults;
    }

    /// <summary>The empty wires of a tree, or of an object, and of what they own.</summary>
    public static List<string> Faults(object built, string source)
    {
        var walk = new Walk { Source = source };
        walk.Any(built);
        return walk.Faults;
    }

    private static Node Into(string scene, Action<Node> build)
    {
        var holder = new Node(scene);
        build(holder);
        return holder;
    }

    private static bool ReachMenu()
    {
        if (Scenes.Current != SceneNames.Menu)
            GameSetup.Begin();
        for (var frame = 0; frame < FramesToMenu && Scenes.Current != SceneNames.Menu; frame++)
            World.Current.Step();
        return Scenes.Current == SceneNames.Menu;
    }

    private static Wire[] WiresOf(Type type)
    {
        var context = new NullabilityInfoContext();
        var wires = new List<Wire>();
        for (var level = type; level != null && level != typeof(Component) && level != typeof(object);
             level = level.BaseType)
        {
            foreach (var field in level.GetFields(OwnFields))
            {
                if (field.FieldType.IsValueType || field.FieldType.IsPointer || HasOwnGetter(field))
                    continue;
                var nullability = context.Create(field);
                wires.Add(new Wire(field, NameOf(field), nullability.WriteState == NullabilityState.NotNull,
                    ItemsMustBeSet(field.FieldType, nullability)));
            }
        }

        return [.. wires];
    }

    private static bool ItemsMustBeSet(Type type, NullabilityInfo nullability)
    {
        var item = type.IsArray ? nullability.ElementType
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? nullability.GenericTypeArguments[0]
                : null;
        return item is { ReadState: NullabilityState.NotNull } && !item.Type.IsValueType;
    }

    // A property that reads its field through a getter of its own, such as one that falls back to the node, answers
    // for itself.
    private static bool HasOwnGetter(FieldInfo field) =>
        field.Name.StartsWith('<')
        && field.DeclaringType!.GetProperty(NameOf(field), OwnFields)?.GetMethod is { } getter
        && !getter.IsDefined(typeof(CompilerGeneratedAttribute));

    // The field of a property is named for the property.
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    // Closures and the runtime's own objects are nobody's wiring.
    private static bool IsPlainObjectOfOurs(Type type) =>
        !type.IsValueType && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.Assembly.GetName().Name?.StartsWith("Ashveil", StringComparison.Ordinal) == true;

    private static bool IsCollection(object value) =>
        value is Array || value.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    private sealed record Wire(FieldInfo Field, string Name, bool MustBeSet, bool ItemsMustBeSet);

    private sealed class Walk
    {
        private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        public List<string> Faults { get; } = [];

        /// <summary>What is being looked at, which begins each line.</summary>
        public string Source { get; set; } = "";

        /// <summary>Builds something and walks it; a builder that fails is a fault of its own.</summary>
        public void Attempt(string source, Func<object?> build)
        {
            try
            {
                var built = build();
                Source = source;
                if (built != null)
                    Any(built);
            }
            catch (Exception failure)
            {
                Faults.Add($"{source}: building it failed: {failure.GetType().Name}: {failure.Message}");
            }
        }

        public void Any(object built)
        {
            if (built is Node tree)
                Tree(tree);
            else
                Visit(built, built.GetType().Name);
        }

        private void Tree(Node root)
        {
            if (!seen.Add(root))
                return;
            foreach (var node in root.Tree())
            {
                foreach (var component in node.Components)
                    Visit(component, $"{component.GetType().Name} on \"{node.Path}\"");
            }
        }

        private void Visit(object owner, string where)
        {
            if (!seen.Add(owner))
                return;
            foreach (var wire in Wires.GetOrAdd(owner.GetType(), WiresOf))
            {
                var value = wire.Field.GetValue(owner);
                if (value is null)
                {
                    if (wire.MustBeSet)
                        Fault(owner, wire.Name, where);
                    continue;
                }

                if (wire.ItemsMustBeSet && value is IList items)
                {
                    for (var i = 0; i < items.Count; i++)
                    {
                        if (items[i] is null)
                            Fault(owner, $"{wire.Name}[{i}]", where);
                    }
                }

                Follow(value, $"{where}, {wire.Name}");
            }
        }

        private void Fault(object owner, string field, string where) =>
            Faults.Add($"{Source}: {owner.GetType().Name}.{field} is null ({where})");

        // Plain objects of the game belong to their holder. Nodes and components are checked in their tree, and a
        // template that no scene holds, such as a pool's, where it is referred to.
        private void Follow(object value, string where)
        {
            switch (value)
            {
                case Node node:
                    Template(node);
                    break;
                case Component component:
                    Template(component.Node);
                    break;
                case string or Delegate:
                    break;
                case IDictionary map:
                    Follow(map.Values, where);
                    break;
                case IEnumerable items when IsCollection(value):
                    foreach (var item in items)
                    {
                        if (item is not null && !item.GetType().IsValueType)
                            Follow(item, where);
                    }

                    break;
                default:
                    if (IsPlainObjectOfOurs(value.GetType()))
                        Visit(value, where);
                    break;
            }
        }

        private void Template(Node node)
        {
            if (!node.IsInWorld)
                Tree(node.Root);
        }
    }
}
