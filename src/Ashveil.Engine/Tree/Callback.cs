namespace Ashveil.Engine;

/// <summary>The engine's calls into a component. The four that repeat carry their methods' names.</summary>
internal enum Callback
{
    FixedStep,
    Step,
    Animate,
    AfterStep,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    Quitting,
}
