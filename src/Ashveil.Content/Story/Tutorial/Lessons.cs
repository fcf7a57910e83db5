using static Ashveil.Game.EnumList;

namespace Ashveil.Content;

/// <summary>The tutorial's steps as things of a stage. The first one brings the popups and the prologue along.</summary>
public static class Lessons
{
    private const int FirstGun = Info.GUNNUM_SMG, FirstHammer = 0;

    public static Placeable Lesson { get; } = new("lesson", Build) { Spans = true };

    private static void Build(Thing thing, StageSite site)
    {
        if (site.Lasting.GetBelow<Tuto>() == null)
            LessonPopups.AddTo(site.Lasting);
        if (thing.Value is not { } value)
            return;

        var (step, node) = (value.As<TUTOLIST>(), site.AddLasting(thing));
        var steps = step switch
        {
            // The hero drops into a stage, and should be on his feet before time slows.
            TUTOLIST.Move => $"0.4 tuto {step}",
            TUTOLIST.Jump or TUTOLIST.Attack_L or TUTOLIST.Hammer or TUTOLIST.CreateTree => $"tuto {step}",
            TUTOLIST.GetItemBox_Hammer => Weapon(node, step, Hammers.All[FirstHammer](), ItemKind.Hammer, FirstHammer),
            TUTOLIST.GetItemBox_Gun => Weapon(node, step, Guns.All[FirstGun](), ItemKind.Gun, FirstGun),
            TUTOLIST.GetD => Companion(node),
            _ => throw value.Problem($"a stage cannot ask for the lesson {step}"),
        };
        node.Add(new Tuto_Obj_Active { Tuto = step });
        if (step == TUTOLIST.Hammer)
        {
            // Its popup slows time and its blow hides the display: it waits for the dead on the hero to be dealt with.
            node.Add(new LessonWhenClear
            {
                Show = ShowLibrary.Parse(steps),
                Player = node.Add<ShowPlay>(),
                Width = thing.Spot.Width,
            });
            return;
        }
        Triggers.AddCue(node, ShowLibrary.Parse(steps), node.Add<ShowPlay>(), thing.Spot.Width);
    }

    /// <summary>Stands a weapon in a shaft of light, and returns the steps that hand it over.</summary>
    private static string Weapon(Node node, TUTOLIST step, Node model, int kind, int number)
    {
        node.AddChild(EnergyEffects.Beacon(Spray.Flame, 0.9f));
        var turntable = node.AddChild("Turntable", Vector3.UnitY * 0.45f);
        turntable.LocalScale = new Vector3(1.5f);
        turntable.Add(Motions.Turn(Vector3.Zero, new Vector3(0, 360, 0), seconds: 3));
        turntable.AddChild(model).LocalEuler = new Vector3(90, 0, 0);
        return $"item {kind} {number}; sound ItemGet_New; fx fx_GetChr; 0.05 tuto {step}; 0.1 off";
    }

    /// <summary>Has the companion wait there, and returns the steps with which she joins.</summary>
    private static string Companion(Node node)
    {
        var unit = node.AddChild("Companion", new Vector3(0.8f, 0, 0.1f));
        unit.LocalRotation = Info.GetRotationDir(DIR.Left);
        Cast.Loop(HumanFigures.Companion(unit), Cast.Acting, "cheer");
        return "controls off; hero.state idle; 0..2.2 say 307 height=0.9; "
            + "2.3 fx fx_GetChr at=0.8,0; 2.3 controls on; 2.4 tuto GetD; 2.4 off";
    }
}
