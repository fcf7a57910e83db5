using System.Collections.Concurrent;
using System.Reflection;

namespace Ashveil.Engine;

/// <summary>A call that a clip makes in passing, to the nearest component with such a public method.</summary>
/// <param name="Time">In seconds from the clip's start.</param>
/// <param name="Method">Takes nothing, or one <see cref="Node"/>.</param>
/// <param name="With">The name of the node to pass; without it, the node that plays the clip.</param>
public readonly record struct ClipEvent(float Time, string Method, string? With = null)
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), Handler?> Handlers = new();

    /// <summary>Whether components of that type would take the call.</summary>
    public bool IsHeardBy(Type type) => HandlerOn(type) != null;

    /// <summary>Makes the call on the listener's node or the nearest one above; false when nothing takes it.</summary>
    internal bool Send(Node player, Node listener)
    {
        for (var node = listener; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (HandlerOn(node.Components[i].GetType()) is not { } handler)
                    continue;
                Call(handler, node.Components[i], player);
                return true;
            }
        }

        return false;
    }

    private Handler? HandlerOn(Type type) => Handlers.GetOrAdd((type, Method), static key =>
        key.Type.GetMethod(key.Name, [typeof(Node)]) is { } withNode ? new Handler(MethodInvoker.Create(withNode), true)
        : key.Type.GetMethod(key.Name, []) is { } plain ? new Handler(MethodInvoker.Create(plain), false)
        : null);

    private void Call(Handler handler, Component target, Node player)
    {
        try
        {
            if (!handler.TakesNode)
                handler.Invoker.Invoke(target);
            else if ((With is null or Track.Self ? player : player.Find(With)) is { } argument)
                handler.Invoker.Invoke(target, argument);
            else
                Log.Missed($"The clip event {Method} finds no \"{With}\" under {player}.");
        }
        catch (Exception failure)
        {
            Log.Exception($"The clip event {Method} of {target}", failure);
        }
    }

    private sealed record Handler(MethodInvoker Invoker, bool TakesNode);
}
