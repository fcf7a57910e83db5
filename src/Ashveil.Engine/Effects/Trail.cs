namespace Ashveil.Engine;

/// <summary>Draws the way its node has come as a band that narrows and fades. Switching it off wipes it.</summary>
public sealed class Trail : Visual
{
    /// <summary>From the oldest to the newest, at most one for each frame.</summary>
    private readonly List<(Vector3 Position, float Time)> marks = [];

    private float now;

    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>At the head, in the node's units.</summary>
    public float Width { get; set; } = 0.05f;

    public Colour Head { get; set; } = Colour.White;

    public Colour Tail { get; set; } = Colour.White.WithAlpha(0);

    public Blend Blend { get; set; } = Blend.Additive;

    /// <summary>Whether the band fades toward its edges.</summary>
    public bool Soft { get; set; } = true;

    public Timing Timing { get; set; }

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear()
    {
        marks.Clear();
        now = 0;
    }

    /// <summary>Ages the trail by hand and extends it to where the node is.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        now += seconds;
        while (marks.Count > 0 && now - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        if (marks.Count == 0 || marks[^1].Position != Node.Position)
            marks.Add((Node.Position, now));
    }

    public override void Draw(IPainter painter)
    {
        var ribbon = new Ribbon(painter, Blend, Soft);
        var width = Width * Node.WorldMatrix.Y.Length();
        for (var i = 0; i < marks.Count; i++)
        {
            var heading = marks[Math.Min(i + 1, marks.Count - 1)].Position - marks[Math.Max(i - 1, 0)].Position;
            var age = Mix.Clamp01((now - marks[i].Time) / Lifetime);
            ribbon.To(marks[i].Position, heading, width * (1 - age), Mix.Lerp(Head, Tail, age) * Tint);
        }

        // A tip that fades out, in place of a square end.
        if (marks is [.., var neck, var head])
        {
            var ahead = Vector3.Normalize(head.Position - neck.Position) * (width / 2);
            var age = Mix.Clamp01((now - head.Time) / Lifetime);
            ribbon.To(head.Position + ahead, ahead, width * (1 - age) / 2, (Head * Tint).WithAlpha(0));
        }
    }

    protected override void WhenEnabled() => Clear();

    // After the animation, so that a trail on a bone or a tweened widget reaches this frame's place.
    protected override void AfterStep() => Advance(Timing.Delta());
}
