namespace Ashveil.Content;

/// <summary>Gives a unit the shows of one file, and an animator with the clips that those shows play.</summary>
public static class UnitShows
{
    /// <summary>Makes the two controllers known that units put their own clips into.</summary>
    public static void Register()
    {
        Resources.Register(UnitAnimation.PlayerController, HumanController);
        Resources.Register(UnitAnimation.ZombieController, Controller);
    }

    /// <param name="unit">A unit that has its model.</param>
    /// <param name="shows">The name of a file in content/shows.</param>
    /// <param name="controller">Player for any human, else Zombie.</param>
    public static void Give(UnitBase unit, string shows, UNITTYPE controller)
    {
        unit.ShowConnect = ShowLibrary.Table(shows);
        var clips = ShowLibrary.Clips(shows).All;
        var steps = unit.ShowConnect.ShowFile.SelectMany(show => show!.AnimationList);
        var upperBody = steps.Where(step => step.Layer).Select(step => step.Ani_Name).ToHashSet();
        unit.sc_UnitAnimation = unit.Node.Add(new UnitAnimation
        {
            UnitType = controller,
            sc_Ani = unit.tm_Chr.Add<Animator>(),
            AnimationList = [.. clips],
            AnimationLayerList = [.. clips.Where(clip => upperBody.Contains(clip.Name))],
        });
        unit.sc_ShowPlay = AddPlayer(unit);
    }

    /// <summary>One more player of shows on the unit's animator.</summary>
    public static ShowPlay AddPlayer(UnitBase unit) =>
        unit.Node.Add(new ShowPlay { AnimationType = ShowPlay.ANITYPE.Humanoid, Ani_Humanoid = unit.sc_UnitAnimation });

    private static AnimatorController Controller() => new()
    {
        UpperBody = Bones.Spine,
        [UnitAnimation.RunBlendState] = null,
    };

    private static AnimatorController HumanController()
    {
        var controller = Controller();
        var aim = ClipLibrary.Load("hero")["attack_gun00_idle"];
        for (var gun = 0; gun < UnitPlayer.GunCount; gun++)
            controller[UnitAnimation.AimState(UNITACTION.idle, gun)] =
                controller[UnitAnimation.AimState(UNITACTION.run, gun)] = aim;
        return controller;
    }
}
