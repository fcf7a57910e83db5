using System.Runtime.InteropServices;

namespace Ashveil.Engine;

/// <summary>The joints under one node that clips have driven so far. A pose is one value for each of them.</summary>
internal sealed class Rig(Node root, bool movesRoot)
{
    private const int Unbound = -1;

    private readonly List<Joint> joints = [];
    private readonly Dictionary<Clip, int[]> bindings = [];

    public ReadOnlySpan<Joint> Joints => CollectionsMarshal.AsSpan(joints);

    /// <summary>Hands a clip's nodes over to it, and gives the joint of each of its tracks.</summary>
    public int[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out var binding))
            bindings[clip] = binding = FindJoints(clip);
        foreach (var joint in binding)
        {
            if (joint != Unbound)
                joints[joint].Forget();
        }

        return binding;
    }

    /// <summary>Lets a bone be turned from outside until the next pose, which puts it back.</summary>
    public void Release(Node bone) => joints[IndexOf(bone, Channel.Turn)].Forget();

    /// <summary>Poses the nodes by the layers, each over those before it.</summary>
    public void Show(params ReadOnlySpan<ClipLayer> layers)
    {
        Span<Vector4> pose = stackalloc Vector4[joints.Count];
        for (var i = 0; i < pose.Length; i++)
            pose[i] = joints[i].Neutral;
        foreach (var layer in layers)
            layer.Apply(Joints, pose);
        for (var i = 0; i < pose.Length; i++)
            joints[i].Show(pose[i]);
    }

    /// <summary>The place of a node's channel in a pose; the joint is made on first use.</summary>
    private int IndexOf(Node node, Channel channel)
    {
        for (var i = 0; i < joints.Count; i++)
        {
            if (joints[i].Node == node && joints[i].Channel == channel)
                return i;
        }

        joints.Add(new Joint(node, channel));
        return joints.Count - 1;
    }

    private int[] FindJoints(Clip clip)
    {
        var binding = new int[clip.Tracks.Length];
        for (var i = 0; i < binding.Length; i++)
        {
            var track = clip.Tracks[i];
            var node = track.Node == Track.Self ? root : root.Find(track.Node);
            if (node == null)
                Log.Missed($"The clip \"{clip.Name}\" finds no \"{track.Node}\" under {root}.");
            binding[i] = node == null || (node == root && !movesRoot) ? Unbound : IndexOf(node, track.Channel);
        }

        return binding;
    }
}
