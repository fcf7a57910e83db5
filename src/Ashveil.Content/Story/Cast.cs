namespace Ashveil.Content;

/// <summary>The figures of the story, outside any unit: in popups, the prologue and the cutscenes.</summary>
internal static class Cast
{
    /// <summary>The clip sets of the living and of the dead.</summary>
    public const string Acting = "story", Shambling = "zombie";

    /// <summary>The hero in his own clothes, with something or nothing in his hand.</summary>
    public static Node Rook(Node unit, Node? held = null)
    {
        var model = Hero.AddClothed(unit, Outfit.Survivor, BackBags.Daypack());
        if (held != null)
            Skeleton.Attach(model, Bones.Right.Hand, held);
        return model;
    }

    /// <summary>One of the common zombies; the looks come round again.</summary>
    public static Node Walker(Node unit, int number) =>
        ZombieBody.AddTo(unit, ZombieLooks.Walkers[number % ZombieLooks.Walkers.Count]);

    /// <summary>Has a model play one clip whenever it is shown, however slowly the game runs.</summary>
    public static void Loop(Node model, string clipSet, string clip, float start = 0)
    {
        var animator = Skeleton.Animate(model, clipSet);
        animator.Timing = Timing.Real;
        model.Add(new WhenShown(_ => animator.Play(clip, start: start)));
    }

    /// <summary>A unit that stands on the lower edge of some room of the interface, as large as that is high.</summary>
    public static Node Stand(this Box box, DIR facing, float x = 0) =>
        box.Astride(Pivots.Bottom, box.Height, box.Height).Shift(x, 0).ModelHolder(yaw: facing == DIR.Left ? 168 : 12);
}
