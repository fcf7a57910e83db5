namespace Ashveil.Content;

/// <summary>
/// Most of the first stage's loading is code that runs for the first time. Building the first stage once aside, in the
/// long frame that brings the menu, spares the player that wait when he opens one.
/// </summary>
public static class StageRehearsal
{
    /// <param name="unless">Whether that code has run already, when the menu comes.</param>
    public static void AfterStartUp(Func<bool>? unless = null)
    {
        World.Current.FrameEnded += Try;

        void Try()
        {
            if (!StageTrial.CanOpen)
                return;
            World.Current.FrameEnded -= Try;
            if (unless?.Invoke() != true)
                StageBuilder.Build(StageLibrary.Plan(SceneNames.Stage(0)), new Node("Rehearsal"));
        }
    }
}
