namespace Ashveil.Engine;

/// <summary>A place in a clip that is bound to a rig; the default value plays nothing.</summary>
internal readonly record struct Playhead(Clip? Clip, int[] Binding, float Time)
{
    public bool IsAtEnd => Clip is { Loops: false } && Time >= Clip.Length;

    /// <summary>At another time, wrapped into a looping clip and held within any other.</summary>
    public Playhead At(float time) => Clip == null ? this : this with
    {
        Time = Clip.Loops ? time - MathF.Floor(time / Clip.Length) * Clip.Length : Math.Clamp(time, 0, Clip.Length),
    };

    /// <summary>Overwrites the joints that the clip drives.</summary>
    public void Sample(Span<Vector4> pose)
    {
        if (Clip == null)
            return;
        var tracks = Clip.Tracks;
        for (var i = 0; i < tracks.Length; i++)
        {
            if (Binding[i] >= 0)
                pose[Binding[i]] = Joint.ValueOf(tracks[i].Channel, tracks[i].At(Time));
        }
    }

    /// <summary>Sends the events from now until just before so many seconds later.</summary>
    public void SendEvents(float seconds, Node player, Node listener, bool mustBeHeard)
    {
        if (Clip == null || seconds <= 0 || IsAtEnd)
            return;
        var end = Time + seconds;
        var laps = Clip.Loops ? (int)(end / Clip.Length) : 0;
        for (var lap = 0; lap <= laps; lap++)
        {
            var (from, to) = (Time - lap * Clip.Length, end - lap * Clip.Length);
            foreach (var due in Clip.Events)
            {
                var isPassed = due.Time >= from && (due.Time < to || to >= Clip.Length);
                if (isPassed && !due.Send(player, listener) && mustBeHeard)
                    Log.Missed($"Nothing at or above {listener} hears {due.Method} of the clip \"{Clip.Name}\".");
            }
        }
    }
}
