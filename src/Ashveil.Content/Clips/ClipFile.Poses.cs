/*
 * Reads poses, written as names or as maps of nodes, into Pose values for the file's pose list and
 * its clips. ReadPose calls itself for "pose" and "add", NamedPose looks up poses already read,
 * and ReadChannels and ReadValue turn each setting into a vector. A pose must therefore be defined
 * before it is named, and axis must be set before any turn is read.
 */
using System.Globalization;

namespace Ashveil.Content;

internal sealed partial class ClipFile
{
    /// <summary>Reads names of poses, or a map of "pose", nodes and "add", which apply in that order.</summary>
    private Pose ReadPose(Yaml body, Pose basis, bool isKey = false)
    {
        if (!body.IsMap)
            return OneOrMany(body).Select(NamedPose).Aggregate(basis, (under, over) => under.With(over));

        var own = new Dictionary<PosePart, Vector3>();
        foreach (var (key, value) in body.Entries)
        {
            // Only a key may carry "ease"; in any other pose the word is taken for a node.
            if (key.Text is not ("pose" or "add") && !(isKey && key.Text == "ease"))
                ReadChannels(ReadNode(key), value, own);
        }

        var pose = (body.Optional("pose") is { } named ? ReadPose(named, basis) : basis).With(new Pose(own));
        // Each addition starts from rest, because starting from the basis would count the basis
        // twice.
        return OneOrMany(body.Optional("add")).Aggregate(pose, (sum, added) => sum.Plus(ReadPose(added, Pose.Rest)));
    }

    /// <summary>Reads "name", "~name" for its mirror, and either with "*0.5" for a share of it.</summary>
    private Pose NamedPose(Yaml reference)
    {
        // "~crouch*0.5" gives "crouch" and "0.5"; the pose is mirrored, then halved.
        var words = reference.Text.TrimStart('~').Split('*', 2, StringSplitOptions.TrimEntries);
        if (!poses.TryGetValue(words[0], out var pose))
            throw reference.Problem($"no pose \"{words[0]}\" is defined above");
        if (reference.Text.StartsWith('~'))
            pose = pose.Mirrored();
        if (words.Length == 1)
            return pose;
        return float.TryParse(words[1], CultureInfo.InvariantCulture, out var share)
            ? pose.Times(share)
            : throw reference.Problem($"expected a number after \"*\", not \"{words[1]}\"");
    }

    private void ReadChannels(string node, Yaml value, Dictionary<PosePart, Vector3> into)
    {
        if (!value.IsMap)
        {
            into[new PosePart(node, Channel.Turn)] = ReadValue(Channel.Turn, value);
            return;
        }

        foreach (var (key, setting) in value.Entries)
            into[new PosePart(node, key.As<Channel>())] = ReadValue(key.As<Channel>(), setting);
    }

    /// <summary>
    /// With axis Y, a turn of 30 becomes (0, 30, 0). Two numbers leave depth alone: 0 for a move, 1
    /// for a scale. On fills all three elements alike, which lets TrackOf invert it by subtracting
    /// from one.
    /// </summary>
    private Vector3 ReadValue(Channel channel, Yaml value) => channel switch
    {
        Channel.Turn => value.IsList ? value.Vector3 : Vector3.Zero.WithElement((int)axis, value.Float),
        Channel.Move => value.Items.Length == 2 ? new Vector3(value.Vector2, 0) : value.Vector3,
        Channel.Scale when value.IsList => value.Items.Length == 2 ? new Vector3(value.Vector2, 1) : value.Vector3,
        Channel.Tint => value.Colour.Vector.AsVector3(),
        Channel.On => new Vector3(value.Bool ? 1 : 0),
        _ => new Vector3(value.Float),
    };
}
