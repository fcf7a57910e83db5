namespace Ashveil.Game;

/// <summary>A prop that shows move along a straight line. It stops on the last frame before the end point.</summary>
public sealed class CutsceneObj : Component
{
    /// <summary>When set, it keeps to the world position of <see cref="Tm_Move"/>.</summary>
    public Node? Tm_AttachObj;

    public Node Tm_Move = null!;

    private bool bMoveLerp;
    private float MoveLerpTime;
    private float MoveLerpMul;
    private Vector3 MoveLerp_StartPos;
    private Vector3 MoveLerp_EndPos;

    public void OnMoveLerp(Vector3 startPos, Vector3 endPos, float endTime) =>
        (bMoveLerp, MoveLerpTime, MoveLerpMul, MoveLerp_StartPos, MoveLerp_EndPos) =
        (true, 0, 1 / endTime, startPos, endPos);

    /// <summary>Previews a move at so many seconds after its start.</summary>
    public void EDIT_MoveLerp(Vector3 startPos, Vector3 endPos, float startTime, float endTime, float currentTime) =>
        Place(Mix.Lerp(startPos, endPos, currentTime / (endTime - startTime)));

    protected override void WhenEnabled() => (bMoveLerp, MoveLerpTime, MoveLerpMul) = (false, 0, 0);

    protected override void Step()
    {
        if (!bMoveLerp)
            return;
        MoveLerpTime += Clock.Delta * MoveLerpMul;
        bMoveLerp = MoveLerpTime <= 1;
        if (bMoveLerp)
            Place(Mix.Lerp(MoveLerp_StartPos, MoveLerp_EndPos, MoveLerpTime));
    }

    private void Place(Vector3 localPosition)
    {
        Tm_Move.LocalPosition = localPosition;
        Tm_AttachObj.OrNull()?.Position = Tm_Move.Position;
    }
}
