namespace Ashveil.Tools;

/// <summary>Something that a player was waiting for did not come.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// Plays as a person would: by keys and the pointer alone, finding widgets by name where they are drawn. A name may
/// be narrowed by ancestors, as in "Pause/Close".
/// </summary>
/// <param name="step">Advances the game by one frame.</param>
public sealed class VirtualPlayer(Action step)
{
    /// <summary>How many real seconds the player waits for something before giving up.</summary>
    public const float Patience = 15;

    private const int FramesPerTap = 2;
    private const int FramesPerDrag = 15;

    /// <summary>The active nodes of that name.</summary>
    public static IEnumerable<Node> Shown(string name)
    {
        var names = name.Split('/');
        return World.ActiveNodes().Where(node => Matches(node, names));
    }

    /// <summary>Whether any label on the screen holds that text.</summary>
    public static bool Reads(string text) => World.FindAll<Label>().Any(label => label.PlainText.Contains(text));

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, Func<string> otherwise, float seconds = Patience)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FramesPerSecond)
                throw new PlayException(otherwise());
            step();
        }
    }

    /// <summary>
    /// The one short cut: goes from the menu to any stage, with gear that fits it, and waits for play to begin.
    /// </summary>
    public void OpenStage(string name)
    {
        if (!StageTrial.Exists(name))
            throw new PlayException($"there is no stage \"{name}\"");
        WaitUntil(() => StageTrial.CanOpen, () => "no menu came");
        StageTrial.Open(name);
        WaitUntil(() => Manager.Instance.isGamePlay() || IsInPrologue(), () => $"play did not begin in {name}");
        while (IsInPrologue())
            Press(Key.Enter);
        WaitUntil(Manager.Instance.isGamePlay, () => $"play did not begin after the prologue of {name}");

        static bool IsInPrologue() => Manager.Instance.sc_Tuto.OrNull()?.go_PrologueBg.Active == true;
    }

    public void Press(Key key) => Hold(key, FramesPerTap * Clock.RealDelta);

    public void Hold(Key key, float seconds)
    {
        Input.Feed.SetKey(key, true);
        Wait(seconds);
        Input.Feed.SetKey(key, false);
        Frames(FramesPerTap);
    }

    /// <summary>Waits until the widget is uncovered and at rest, and clicks it.</summary>
    public void Click(string name) => Hold(name, FramesPerTap * Clock.RealDelta);

    public void Hold(string name, float seconds) => HoldAt(Reach(name), seconds);

    /// <summary>Clicks a place, from (0, 0) at the bottom left of the picture to (1, 1).</summary>
    public void ClickAt(Vector2 viewport) => HoldAt(viewport, FramesPerTap * Clock.RealDelta);

    public void Hover(string name) => MoveTo(Reach(name));

    /// <summary>Drags a widget by an offset in interface units, and holds it there before letting go.</summary>
    public void Drag(string name, Vector2 offset, float holdSeconds = 0) => DragFrom(Reach(name), offset, holdSeconds);

    public void DragFrom(Vector2 viewport, Vector2 offset, float holdSeconds = 0)
    {
        MoveTo(viewport);
        SetButton(true);
        for (var i = 1; i <= FramesPerDrag; i++)
            MoveTo(viewport + offset / InterfaceRoot.Size * i / FramesPerDrag);
        Wait(holdSeconds);
        SetButton(false);
    }

    public void TurnWheel(float notches)
    {
        Input.Feed.TurnWheel(notches);
        Frames(FramesPerTap);
    }

    private static bool Matches(Node? node, ReadOnlySpan<string> names)
    {
        if (node?.Name != names[^1])
            return false;
        if (names.Length == 1)
            return true;
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (Matches(above, names[..^1]))
                return true;
        }

        return false;
    }

    private static Vector2? FreeSpot(string name) =>
        Shown(name).Select(Locate).FirstOrDefault(spot => spot is { CoveredBy: null })?.Viewport;

    /// <summary>A widget, or a node of the stage map.</summary>
    private static ClickSpot? Locate(Node node)
    {
        if (node.Tag != Tags.StageNode)
            return Pointer.Locate(node);
        var spot = Manager.Instance.sc_Menu!.MenuRay_Camera.WorldToViewport(node.Position).AsVector2();
        return Rect.Unit.Contains(spot) ? new ClickSpot(spot, Pointer.Pick(spot)?.Area) : null;
    }

    private static string WhyUnreachable(string name) => Shown(name).Select(Locate).ToArray() switch
    {
        [] => $"\"{name}\" is not shown",
        [{ CoveredBy: { } cover }, ..] => $"\"{name}\" is covered by {cover.Node.Path}",
        _ => $"\"{name}\" cannot be clicked",
    };

    private Vector2 Reach(string name)
    {
        Vector2? spot = null;
        WaitUntil(IsAtRest, () => WhyUnreachable(name));
        return spot!.Value;

        bool IsAtRest()
        {
            var before = spot;
            spot = FreeSpot(name);
            return ((spot - before) * InterfaceRoot.Size)?.Length() < 1;
        }
    }

    public void HoldAt(Vector2 viewport, float seconds)
    {
        MoveTo(viewport);
        Input.Feed.SetPointer(true);
        Wait(seconds);
        SetButton(false);
    }

    private void MoveTo(Vector2 viewport)
    {
        Input.Feed.MovePointer(viewport);
        step();
    }

    private void SetButton(bool down)
    {
        Input.Feed.SetPointer(down);
        Frames(FramesPerTap);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            step();
    }
}
