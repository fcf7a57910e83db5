using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ashveil.Game;

/// <summary>
/// The talk rows that speech bubbles can show while a stage plays: the lines of its speech triggers, those of every
/// show that its objects, units and pools hold (and of the shows that those hand on to), and the hero's own.
/// </summary>
public static class BubbleLines
{
    /// <summary>What the hero says by himself: a full bag, an empty gun, a gun that recharges.</summary>
    private static readonly int[] HeroLines =
        [(int)TalkText.BagFull, (int)TalkText.NoBullets, (int)TalkText.Recharging];

    /// <summary>For each type, the fields through which it can reach a show.</summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ShowFields = new();

    private static readonly ConcurrentDictionary<Type, bool> Reaching = new();

    /// <summary>The rows that the components at and below these nodes can put up.</summary>
    public static SortedSet<int> Below(IEnumerable<Node> roots)
    {
        var rows = new SortedSet<int>(HeroLines);
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var shows = new Stack<Info_ShowInfo>();
        foreach (var root in roots)
        {
            foreach (var component in root.GetAllBelow<Component>())
            {
                if (component is Trigger_SpeechBubble trigger)
                    rows.Add(trigger.TalkNum);
                Follow(component, seen, shows);
            }
        }

        while (shows.TryPop(out var show))
        {
            rows.UnionWith(show.TalkRows());
            foreach (var next in show.HandedOn())
            {
                if (seen.Add(next))
                    shows.Push(next);
            }
        }

        return rows;
    }

    private static void Follow(object holder, HashSet<object> seen, Stack<Info_ShowInfo> shows)
    {
        foreach (var field in ShowFields.GetOrAdd(holder.GetType(), FindShowFields))
            Visit(field.GetValue(holder), seen, shows);
    }

    private static void Visit(object? value, HashSet<object> seen, Stack<Info_ShowInfo> shows)
    {
        switch (value)
        {
            case null:
                return;
            case Info_ShowInfo show:
                if (seen.Add(show))
                    shows.Push(show);
                return;
            case Asset asset:
                if (seen.Add(asset))
                    Follow(asset, seen, shows);
                return;
            case IEnumerable items:
                foreach (var item in items)
                    Visit(item, seen, shows);
                return;
        }
    }

    private static FieldInfo[] FindShowFields(Type type) => InstanceFields.Of(type, typeof(object), Reaches);

    /// <summary>Whether a value of the type can be a show, or hold one: as an asset, or in an array or a list.</summary>
    private static bool Reaches(Type type)
    {
        if (typeof(Info_ShowInfo).IsAssignableFrom(type))
            return true;
        if (type.IsArray)
            return Reaches(type.GetElementType()!);
        if (type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type))
            return type.GetGenericArguments().Any(Reaches);
        if (!typeof(Asset).IsAssignableFrom(type))
            return false;
        if (Reaching.TryGetValue(type, out var known))
            return known;

        // An asset that holds assets of its own type reaches no show through them alone.
        Reaching[type] = false;
        return Reaching[type] = FindShowFields(type).Length > 0;
    }
}
