namespace Ashveil.Game;

// Every open window has an entry on a stack, and the back key runs the newest.
public sealed partial class Manager
{
    private readonly List<Delegate_Void> Android_Back = [];

    public bool Android_Back_Active { get; private set; } = true;

    public void SetAndroid_Back(Delegate_Void handler) => Android_Back.Add(handler);

    public void Del_Android_Back(Delegate_Void handler) => Android_Back.Remove(handler);

    public void Android_Back_Init() => Android_Back.Clear();

    public void SetAndroid_Back_Active(bool state) => Android_Back_Active = state;

    /// <summary>Whether any window waits for the back key.</summary>
    public bool GetAndoid_Back() => Android_Back.Count > 0;

    /// <summary>Runs the newest entry, which stays until its window takes it off.</summary>
    public void OnAndroid_Back()
    {
        if (Android_Back_Active && Android_Back is [.., var newest])
            newest();
    }

    private bool BackKeyReleased() => Input.Released(Key.Escape) && !Input.Feed.Interrupted && GetAndoid_Back();
}
