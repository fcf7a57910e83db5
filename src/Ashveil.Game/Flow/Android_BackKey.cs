namespace Ashveil.Game;

/// <summary>Lets the back key press this node's button for as long as it is the newest one shown.</summary>
public sealed class Android_BackKey : Component
{
    protected override void WhenEnabled()
    {
        if (Node.Get<Button>() is { } button)
            Manager.Instance.SetAndroid_Back(button.Click);
    }

    protected override void WhenDisabled()
    {
        if (Node.Get<Button>() is { } button)
            Singleton.Find<Manager>()?.Del_Android_Back(button.Click);
    }
}
