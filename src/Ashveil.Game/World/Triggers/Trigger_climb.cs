namespace Ashveil.Game;

/// <summary>A face behind the units that they climb: a net or ladder upward, or a bar hand over hand.</summary>
public sealed class Trigger_climb : Component
{
    private const float DefaultBarLength = 4;

    public TYPE Type;

    /// <summary>The two ends of a bar, left first.</summary>
    public Node[] tm_Length = [];

    /// <summary>The bottom and top of a net, or the left and right end of a bar.</summary>
    public Vector2 Length;

    public BoxCollider BoxColl = null!;

    public enum TYPE
    {
        /// <summary>A net.</summary>
        ClimbFront1 = 0,

        /// <summary>A bar.</summary>
        ClimbFront2 = 1,

        ClimbFront3 = 2,
    }

    public void TriggerShow() => BoxColl.Enabled = true;

    /// <summary>Cannot be grabbed for a moment, so that a unit which lets go is not caught again.</summary>
    public void TriggerSleep(float time)
    {
        BoxColl.Enabled = false;
        CallAfter(time, TriggerShow);
    }

    public void Length_Init()
    {
        if (Type == TYPE.ClimbFront1)
        {
            var face = BoxColl.AreaAt(Node);
            Length = new Vector2(face.Min.Y, face.Max.Y);
        }
        else if (Type == TYPE.ClimbFront2 && tm_Length is [var left, var right])
        {
            Length = new Vector2(left.Position.X, right.Position.X);
        }
        else if (Type == TYPE.ClimbFront2)
        {
            Log.Error("tm_Length NULL");
            Length = new Vector2(Node.Position.X, Node.Position.X + DefaultBarLength);
        }
    }

    public float GetEndPos(DIR dir) => dir == DIR.Up ? Length.Y : Length.X;

    public bool GetActive() => Node.Active;

    protected override void WhenEnabled()
    {
        TriggerShow();
        Length_Init();
    }
}
