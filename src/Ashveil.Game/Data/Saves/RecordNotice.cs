namespace Ashveil.Game;

/// <summary>
/// Tells the player in the menu that records were set aside and rebuilt, or that a cloud copy was refused, since
/// the log alone is read by nobody. Until the notice of set-aside records is closed nothing is uploaded, so a
/// rebuilt save cannot replace a cloud copy that the player has not been told about.
/// </summary>
public sealed class RecordNotice : Component
{
    private const float Interval = 1;

    /// <summary>Says that damaged records were moved aside and rebuilt; closing it lets uploads go on.</summary>
    public Node go_SetAside = null!;

    /// <summary>Says that the cloud copy was not whole and the local records were kept.</summary>
    public Node go_CloudRefused = null!;

    private float waited;
    private bool toldSetAside, toldRefused;

    protected override void Step()
    {
        if (toldSetAside && !go_SetAside.Active)
            FileSaveLoad.DamageSeen();
        if ((waited += Clock.RealDelta) < Interval || Scenes.Current != SceneNames.Menu)
            return;
        waited = 0;

        if (FileSaveLoad.FoundDamage && !toldSetAside)
            toldSetAside = go_SetAside.Active = true;
        if (FileSaveLoad.RefusedCloudCopy && !toldRefused)
            toldRefused = go_CloudRefused.Active = true;
    }
}
