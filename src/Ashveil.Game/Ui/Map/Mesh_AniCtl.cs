namespace Ashveil.Game;

/// <summary>A mesh that plays clips by number, and may spin.</summary>
public sealed class Mesh_AniCtl : Component
{
    private const float FadeSeconds = 0.1f;

    public ClipPlayer sc_Animation = null!;
    public string[] PlayNmae_Array = [];

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Speed_Rotation = new(0, 0, 2);

    public bool bRot;

    private int PlayNum;

    public void Play(int n)
    {
        PlayNum = n;
        if (n < PlayNmae_Array.Length)
            sc_Animation.CrossFade(PlayNmae_Array[n], FadeSeconds);
        else
            Log.Error("PlayNmae_Array.Length ERROR");
    }

    public int GetPlayNum() => PlayNum;

    /// <summary>Stopping the spin also sets the mesh upright.</summary>
    public void SetRotation_Active(bool state)
    {
        bRot = state;
        if (!state)
            Node.Rotation = Quaternion.Identity;
    }

    public void Active(bool state) => Node.Active = state;

    protected override void Step()
    {
        if (bRot)
            Node.Turn(Speed_Rotation * Clock.Delta);
    }
}
