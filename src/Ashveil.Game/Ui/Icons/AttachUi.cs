namespace Ashveil.Game;

/// <summary>Holds a widget of the interface over a point of the stage.</summary>
public class AttachUi : Component
{
    /// <summary>After the stage camera has moved, or the widget would trail it by a frame.</summary>
    public const int FollowOrder = 1000;

    private const float TargetCheckPeriod = 0.1f;

    public FOLLOWTYPE Type;

    /// <summary>Whether the attach point is worked out again after every frame.</summary>
    public bool Follow;

    public Camera? gameCamera;
    public Camera? uiCamera;
    public Node? Tm_Target;
    public Vector3 Pos_Target;
    public Vector3 Pos_Offset;

    /// <summary>The world point that is projected.</summary>
    public Vector3 AttachPos;

    /// <summary>How far above the followed node the widget is held.</summary>
    public float Uiheight;

    private float time_TargetCheck;

    public Node Tm => Node;

    protected override int StepOrder => FollowOrder;

    public void SetTarget(Node tm, float sizeY) => (Type, Tm_Target, Uiheight) = (FOLLOWTYPE.Target, tm, sizeY);

    public void SetPos(Vector3 pos)
    {
        (Type, Pos_Target) = (FOLLOWTYPE.Pos, pos);
        Refresh();
    }

    /// <summary>Puts the widget at a point of the interface camera's world and leaves it there.</summary>
    public void SetPos_Ui(Vector3 pos) => (Type, Node.Position) = (FOLLOWTYPE.UiPos, pos);

    /// <summary>Shows the widget over a node, already in place for the frame in which it appears.</summary>
    public void ShowOver(Node tm, float sizeY)
    {
        SetTarget(tm, sizeY);
        SetActive(true);
    }

    public void SetActive(bool state) => Node.Active = state;

    public bool GetActive() => Node.Active;

    /// <summary>Switches the widget's children, and leaves the widget itself following.</summary>
    public void SetVisible(bool val)
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = val;
    }

    /// <summary>Takes whichever camera is still unset from the manager.</summary>
    public void Camera_Init()
    {
        if (Singleton.Find<Manager>()?.go_Camera is [var stage, var ui, ..])
            SetCamera_Init(gameCamera ?? stage, uiCamera ?? ui);
    }

    public void SetCamera_Init(Camera? game, Camera? ui) => (gameCamera, uiCamera) = (game, ui);

    public void TargetPosUpdate()
    {
        if (Type == FOLLOWTYPE.UiPos)
            return;
        var follows = Type == FOLLOWTYPE.Target;
        Follow |= follows;
        AttachPos =
            Pos_Offset + (follows && Tm_Target.Exists() ? Tm_Target.Position + Vector3.UnitY * Uiheight : Pos_Target);
    }

    /// <summary>Moves the widget over its attach point.</summary>
    public void isFollow() => TransformAttach(Node, AttachPos);

    /// <summary>Puts a node over a world point, on whole interface units.</summary>
    public void TransformAttach(Node tm, Vector3 attachPos)
    {
        var point = GetAttacPos(attachPos);
        if (float.IsNaN(point.X + point.Y + point.Z))
            return;
        tm.Position = point;
        tm.LocalPosition = new Vector3(MathF.Floor(tm.LocalPosition.X), MathF.Floor(tm.LocalPosition.Y), 0);
    }

    /// <summary>The interface camera's world point over a point of the stage; not a number without cameras.</summary>
    public Vector3 GetAttacPos(Vector3 attachPos)
    {
        if (gameCamera == null || uiCamera == null)
            Camera_Init();
        return gameCamera == null || uiCamera == null
            ? Vector3.NaN
            : uiCamera.ViewportToWorld(gameCamera.WorldToViewport(attachPos));
    }

    /// <summary>Hides the widget once its target is gone or switched off; looks ten times a second.</summary>
    public void TargetCheck()
    {
        time_TargetCheck += Clock.Delta;
        if (time_TargetCheck <= TargetCheckPeriod)
            return;
        time_TargetCheck = 0;
        if (Tm_Target is not { Active: true })
            SetActive(false);
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenEnabled() => Refresh();

    protected override void AfterStep()
    {
        if (Type == FOLLOWTYPE.UiPos)
            return;
        if (Follow)
            TargetPosUpdate();
        isFollow();
        if (Type == FOLLOWTYPE.Target)
            TargetCheck();
    }

    private void Refresh()
    {
        TargetPosUpdate();
        if (Type != FOLLOWTYPE.UiPos)
            isFollow();
    }
}
