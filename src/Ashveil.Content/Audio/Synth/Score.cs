namespace Ashveil.Content;

/// <summary>Everything the synthesiser needs to make one effect or one piece of music.</summary>
/// <param name="Tracks">Who plays what.</param>
/// <param name="RoomSeconds">How long the reverberation lasts.</param>
/// <param name="EchoSeconds">The time between echoes.</param>
/// <param name="LoopSeconds">The length of a loop; 0 for a sound that is played once.</param>
internal sealed record Score(
    IReadOnlyList<ScoreTrack> Tracks, float RoomSeconds, float EchoSeconds = 0, float LoopSeconds = 0)
{
    public bool Loops => LoopSeconds > 0;
}

/// <summary>An instrument, its notes, its place in the mix and how much of it goes to the room and the echo.</summary>
internal sealed record ScoreTrack(
    Instrument Instrument, IReadOnlyList<Note> Notes, float Gain = 1, float Pan = 0, float Reverb = 0, float Echo = 0);

/// <summary>A note that starts and lasts so many seconds, struck with a force from 0 to 1.</summary>
internal readonly record struct Note(float Start, float Seconds, float Hertz, float Force = 1);
