namespace Ashveil.Tests;

/// <summary>The real game in play on an empty street, with both guns, the hammer and every button.</summary>
public sealed class ArmedStage : RealGame
{
    private const string Name = "Empty street";

    private const string Text = """
        theme: street
        columns:
          - map: |
              ................
              ################
          - map: |
              ................
              ################
        """;

    /// <param name="prepare">Runs before the stage is set up.</param>
    public ArmedStage(Action<Manager>? prepare = null)
    {
        StageLibrary.Register(Name, Text);
        StageTrial.Open(Name);
        prepare?.Invoke(Manager);
        PlayUntil(Manager.isGamePlay);
        Play(1.2f);
    }

    public Manager Manager => Manager.Instance;

    /// <summary>Opens the same stage afresh, as a player does who plays it again, and waits until it runs.</summary>
    public void Restart()
    {
        StageTrial.Open(Name);
        PlayUntil(Manager.isGamePlay);
    }

    public ui_InGameInfo Hud => Manager.sc_Ui_InGameInfo;

    public IconList Icons => Manager.sc_IconList;

    public UnitPlayer Hero => Manager.sc_Player;

    public Vector3 Place => Hero.Node.Position;

    public int Count(BASEINFOTYPE counter) => Manager.GetBaseInfo(counter);

    /// <summary>The bullets that the HUD shows for a gun.</summary>
    public int Bullets(int gun) => int.Parse(Hud.Label_BulletAmount[gun].Text.Split(" / ")[0]);

    public bool Shows(string name) => VirtualPlayer.Shown(name).Any();
}
