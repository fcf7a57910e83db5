namespace Ashveil.Game;

// The cameras, and the way between the stage and the display over it.
public sealed partial class Manager
{
    public List<Node> go_EffectCamera = [];

    /// <summary>Where coins fly to.</summary>
    public Node tm_MoneyPos = null!;

    /// <summary>The reach of the light around the player.</summary>
    public float LightSizeX = 1, LightSizeY = 1;

    public void OnCameraShake(CAMERASHAKE power, bool reStart) => sc_Camera.OnCameraShake(power, reStart);

    public void OnCameraShake(float value, float time, bool reStart) => sc_Camera.OnCameraShake(value, time, reStart);

    public void OnCameraShake_Ui(float time, float power) => shake_MainUi.OnShake(time, power);

    public float GetCamaraPosX() => sc_Camera.Node.Position.X;

    public void CameraAttach() => sc_Camera.OnAttach(1);

    public void CameraMoveStop() => sc_Camera.CameraMoveStop();

    public bool isCameraMoveStop() => sc_Camera.isCameraMoveStop();

    public void SetCameraPos(Vector3 pos) => sc_Camera.SetCameraPos(pos);

    public void SetEffectCameraActive(bool state) => go_EffectCamera.ForEach(camera => camera.Active = state);

    public float GetLightSizeX() => LightSizeX;

    public float GetLightSizeY() => LightSizeY;

    public Vector3 GetMoneyPos() => tm_MoneyPos.Position;

    /// <summary>The point of the interface that covers a point of the stage.</summary>
    public Vector3 GetInGameWorldPosToUiPos(Vector3 pos) =>
        Node.Position = go_Camera[1].ViewportToWorld(go_Camera[0].WorldToViewport(pos));

    /// <summary>Makes a show effect, outside the pools, on a node.</summary>
    public void Show_Fx(string name, Node tm)
    {
        if (Resources.Load<Node>($"Prefab/ShowFx/{name}")?.Spawn(Node.Position) is not { } effect)
            return;
        effect.Active = true;
        effect.SetParent(tm);
        (effect.LocalPosition, effect.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    public void TrailMove(Node tm, Vector3 targetPos, float delay) => Run(IE_TrailMove(tm, targetPos, delay));

    public void SetParent(Node tm, Node? parent) => tm.SetParent(parent);

    private static IEnumerator<Wait> IE_TrailMove(Node tm, Vector3 targetPos, float delay)
    {
        yield return delay;
        tm.OrNull()?.Position = targetPos;
    }
}
