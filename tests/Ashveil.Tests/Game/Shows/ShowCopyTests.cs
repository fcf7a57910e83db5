/*
 * Fills one show with a step in each list field, copies it by its own Duplicate and by
 * AssetExtensions.Duplicate, and compares the two results field by field. The general copy is the
 * yardstick: a reference that it shares with the source must be shared by the quick copy too, and
 * one that it replaces must be replaced. Reflection finds the lists and fields, so a field added
 * later is checked without a change here, provided Sample knows its type.
 */
using System.Collections;
using System.Reflection;

namespace Ashveil.Tests;

public sealed class ShowCopyTests
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Every list of the show gets a step of its kind, with every field set to something of its own; the step that
    /// plays a next show names the show itself.
    /// </summary>
    [Fact]
    public void A_duplicate_show_shares_with_its_original_just_what_the_general_copy_of_an_asset_shares()
    {
        var show = new Info_ShowInfo { Name = "walk", Loop = true, Length = 2 };
        foreach (var list in ListsOf(show))
        {
            var step = (ShowStep)Activator.CreateInstance(list.GetType().GenericTypeArguments[0])!;
            foreach (var field in FieldsOf(step.GetType()))
                field.SetValue(step, Sample(field.FieldType));
            list.Add(step);
        }

        // Set after the loop, which had put a sample show here. The self-reference shows that a
        // copy keeps pointing at the original and does not follow the link.
        show.NextShow[0].Info_Show = show;
        var quick = show.Duplicate();
        var general = AssetExtensions.Duplicate(show);

        // Fails when a list is added or removed, so that the filled show is looked at again.
        Assert.Equal(11, ListsOf(show).Count(list => list.Count == 1));
        Assert.Same(show, quick.NextShow[0].Info_Show);
        AssertAlike(show, quick, general);
        // The three sequences come from the same type in the same field order, so Zip pairs each
        // list with its counterparts.
        foreach (var (original, copy, reference) in ListsOf(show).Zip(ListsOf(quick), ListsOf(general)))
        {
            Assert.NotSame(original, copy);
            AssertAlike(original[0]!, copy[0]!, reference[0]!);
        }
    }

    private static void AssertAlike(object original, object copy, object reference)
    {
        Assert.NotSame(original, copy);
        foreach (var field in FieldsOf(original.GetType()).Where(field => !IsList(field.FieldType)))
        {
            var (was, now, expected) = (field.GetValue(original), field.GetValue(copy), field.GetValue(reference));
            // Value types are boxed anew by each GetValue, so both sides are false for them and
            // only the equality below tells; for strings, arrays and objects this compares real
            // sharing.
            Assert.True(ReferenceEquals(was, expected) == ReferenceEquals(was, now), $"{field.Name} is shared wrongly");
            if (was is IEnumerable items and not string)
                Assert.Equal(items.Cast<object>(), ((IEnumerable)now!).Cast<object>());
            else
                Assert.Equal(was, now);
        }
    }

    private static IEnumerable<IList> ListsOf(Info_ShowInfo show) =>
        FieldsOf(typeof(Info_ShowInfo)).Where(field => IsList(field.FieldType)).Select(field => (IList)field.GetValue(show)!);

    /// <summary>
    /// Walks up the base types with DeclaredOnly, because GetFields on a derived type leaves out
    /// the private fields of its bases. It stops at object, whose BaseType is null.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.BaseType == null ? [] : type.GetFields(Fields | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType));

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Enums take their second value, so an enum in a step needs at least two. An unlisted type
    /// throws, which makes the test fail instead of leaving the field at its default unnoticed.
    /// </summary>
    private static object? Sample(Type type) => type switch
    {
        _ when type == typeof(string) => "text",
        _ when type == typeof(float) => 0.25f,
        _ when type == typeof(int) => 7,
        _ when type == typeof(bool) => true,
        _ when type == typeof(Vector3) => Vector3.One,
        _ when type == typeof(Vector3[]) => new[] { Vector3.UnitX, Vector3.UnitY },
        _ when type.IsEnum => Enum.GetValues(type).GetValue(1),
        _ when type == typeof(Info_ShowInfo) => new Info_ShowInfo { Name = "next" },
        _ when type == typeof(Curve) => new Curve(),
        _ when type == typeof(Node) => new Node("effect"),
        _ => throw new InvalidOperationException($"A step holds a {type.Name}: give it a sample here."),
    };
}
