using System.Diagnostics.CodeAnalysis;

namespace Ashveil.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it live on.</summary>
public abstract class SceneObject
{
    /// <summary>True once destroyed. A gone object ignores switching and is never stepped or drawn again.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtFrameEnd(this);

    /// <summary>Destroys the object before returning; its disabled and destroyed callbacks run first.</summary>
    public abstract void DestroyNow();

    /// <summary>A field-for-field twin, which <see cref="Copier"/> goes on to separate from the original.</summary>
    internal SceneObject Twin() => (SceneObject)MemberwiseClone();
}

/// <summary>Treats a destroyed object like a missing one.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Whether the reference is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };

    /// <summary>The object, or null once it is destroyed: <c>stage.OrNull()?.Open()</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target.Exists() ? target : null;
}
