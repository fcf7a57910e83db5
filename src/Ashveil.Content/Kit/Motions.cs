namespace Ashveil.Content;

/// <summary>Finishing touches for any piece. Each returns what it was given, and all run on real time.</summary>
public static class Motions
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Switches the piece's node off until code shows it.</summary>
        public T Hidden()
        {
            piece.Node.Active = false;
            return piece;
        }

        /// <summary>Turns clockwise for ever.</summary>
        public T Spinning(float seconds = 1)
        {
            piece.Node.Add(Turn(Vector3.Zero, new Vector3(0, 0, -360), seconds));
            return piece;
        }

        /// <summary>Swells and shrinks, to catch the eye.</summary>
        public T Pulsing(float scale = 1.12f, float seconds = 0.6f)
        {
            piece.Node.Add(new ScaleTween
            {
                To = new Vector3(scale),
                Duration = seconds,
                Curve = Curve.EaseInOut,
                Style = TweenStyle.PingPong,
            });
            return piece;
        }
    }

    extension(Box box)
    {
        /// <summary>Switches the box's node off until code shows it.</summary>
        public Box Hidden()
        {
            box.Node.Active = false;
            return box;
        }

        /// <summary>Makes the box's node spring up each time it is shown.</summary>
        public Box PopsIn(float from = 0.85f, float delay = 0)
        {
            box.Node.Add(new ScaleTween { From = new(from), Duration = 0.22f, Delay = delay, Curve = Curve.Overshoot });
            return box;
        }

        /// <summary>Makes the box's node fade in each time it is shown, over everything of a lesser depth.</summary>
        public Box FadesIn(float seconds = 0.12f, int depth = 0)
        {
            box.Node.Add(new Panel { Depth = depth });
            box.Node.Add(new AlphaTween { From = 0, Duration = seconds });
            return box;
        }

        /// <summary>Lets the box's node wait that far away, and slide in to where it is now when told.</summary>
        public Menu_TweenPos SlidesFrom(float x, float y, float seconds = 0.25f) => box.Node.Add(new Menu_TweenPos
        {
            StartPos = box.Node.LocalPosition + new Vector3(x, y, 0),
            EndPos = box.Node.LocalPosition,
            MoveTime = seconds,
            CurveMove = true,
            curve_MoveValue = Curve.EaseOut,
        });

        /// <summary>Lets the box's node slide that far out of the way when told, and back to where it is now.</summary>
        public Menu_TweenPos SlidesAway(float x, float y, float seconds = 0.2f) => box.Node.Add(new Menu_TweenPos
        {
            StartPos = box.Node.LocalPosition,
            EndPos = box.Node.LocalPosition + new Vector3(x, y, 0),
            MoveTime = seconds,
            CurveMove = true,
            curve_MoveValue = Curve.EaseOut,
        });

        /// <summary>Lets the box's node be shaken about where it is now.</summary>
        public ui_Shake Shakes() => box.Node.Add(new ui_Shake { LocalPos = box.Node.LocalPosition });
    }

    /// <summary>A sine from the middle: out to one side, over to the other and back to the middle.</summary>
    private static readonly Curve SwayCurve = new(
        new(0, 0.5f, MathF.PI, MathF.PI), new(0.25f, 1), new(0.5f, 0.5f, -MathF.PI, -MathF.PI), new(0.75f, 0),
        new(1, 0.5f, MathF.PI, MathF.PI));

    internal static RotationTween Turn(Vector3 from, Vector3 by, float seconds) =>
        new() { From = from, To = from + by, Duration = seconds, Style = TweenStyle.Loop };

    /// <summary>Swings the angles that far to either side of the middle and back, once in the given seconds.</summary>
    internal static RotationTween Sway(Vector3 middle, Vector3 reach, float seconds) =>
        new() { From = middle - reach, To = middle + reach, Duration = seconds, Curve = SwayCurve, Style = TweenStyle.Loop };
}
