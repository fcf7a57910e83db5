using System.Reflection;

namespace Ashveil.Engine;

/// <summary>The instance fields that a type declares and inherits, for code that walks objects by their fields.</summary>
public static class InstanceFields
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The fields of <paramref name="type"/> and of its bases below <paramref name="stopAt"/>, most derived first,
    /// whose type <paramref name="keep"/> accepts.
    /// </summary>
    public static FieldInfo[] Of(Type type, Type stopAt, Func<Type, bool> keep)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level != null && level != stopAt; level = level.BaseType)
            fields.AddRange(level.GetFields(Own).Where(field => keep(field.FieldType)));
        return [.. fields];
    }
}
