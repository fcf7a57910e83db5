namespace Ashveil.Content;

/// <summary>
/// The look of a stage. It draws the terrain, whose colliders exist already, and dresses it. Columns are dressed side
/// by
/// side on other threads: a theme keeps no state and touches no world, except inside <see cref="ColumnSet.AddLive"/>.
/// </summary>
public abstract class Theme
{
    /// <summary>What a stage's text calls it.</summary>
    public abstract string Name { get; }

    public virtual StageLight Light => new();

    public abstract Horizon Horizon { get; }

    /// <summary>Whether rain falls over the stage, as it does on every night.</summary>
    public virtual bool Rains => true;

    /// <summary>Whether snow falls over the stage instead; a theme that snows does not rain.</summary>
    public virtual bool Snows => false;

    /// <summary>Whether the dead wait behind cells' iron doors, which clang open, rather than behind wooden ones.</summary>
    public virtual bool CellDoors => false;

    /// <summary>Draws one column's floors, walls and obstacles, and adds its props and lamps.</summary>
    public abstract void Dress(ColumnSet column);

    /// <summary>Adds one column's share of the near layer. A stage's first theme does so for all of it.</summary>
    public abstract void Surround(ColumnSet column);
}

/// <summary>The light of a whole stage.</summary>
public sealed record StageLight
{
    /// <summary>
    /// Global shader colours by name, such as "_AmbientColor". Those left out are as the shaders declare them.
    /// </summary>
    public Dictionary<string, Vector4> Values { get; init; } = [];

    /// <summary>The pool of light that goes with the player.</summary>
    public float PlayerSize { get; init; } = 1.2f;

    public float PlayerPower { get; init; } = 0.6f;

    /// <summary>The names of the values that any theme sets.</summary>
    public static IEnumerable<string> Names => Themes.All.SelectMany(theme => theme.Light.Values.Keys).Distinct();

    /// <summary>Sets the values, and takes back those that any other theme sets.</summary>
    public void Publish()
    {
        foreach (var name in Names)
            ShaderValues.Global.Remove(name);
        foreach (var (name, value) in Values)
            ShaderValues.Global.Set(name, value);
    }
}
