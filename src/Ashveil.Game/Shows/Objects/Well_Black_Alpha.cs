namespace Ashveil.Game;

/// <summary>Fades meshes between two alphas as an event key turns on and off: the dark over an unopened room.</summary>
public sealed class Well_Black_Alpha : Component, IEventKeyUser
{
    public const string AlphaName = "_Alpha";

    public EventKey_Check EventKeyNum = new();
    public MeshView[] MeshRender = [];
    public Figure[] SkinnedMeshRender = [];
    public float EventKey_TrueValue;
    public float EventKey_FalseValue = 1;

    /// <summary>Whole fades a second.</summary>
    public float ChangeSpeed = 2;

    public Material Mtl = null!;

    /// <summary>This object's own copy of <see cref="Mtl"/>, made when it is created.</summary>
    private Material? UseMtl;

    /// <summary>From 0 at the true value to 1 at the false one.</summary>
    private float ChangeTime;

    public bool UsesEventKey(int key) => EventKeyNum.EventKeyNum == key;

    protected override void WhenCreated()
    {
        var own = UseMtl = Mtl.Duplicate();
        own.Values.Set("_Color", Colour.White);
        foreach (var view in MeshRender)
            view.Material = own;
        foreach (var figure in SkinnedMeshRender)
            figure.Material = own;
    }

    protected override void Step()
    {
        var isSet = EventKeyNum.Get_Bool();
        if (isSet ? ChangeTime <= 0 : ChangeTime > 1)
            return;
        ChangeTime += Clock.Delta * (isSet ? -ChangeSpeed : ChangeSpeed);
        UseMtl?.Values.Set(AlphaName, Mix.Lerp(EventKey_TrueValue, EventKey_FalseValue, ChangeTime));
    }
}
