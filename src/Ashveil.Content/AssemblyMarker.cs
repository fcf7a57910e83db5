/*
 * Declares a type with no members, which can be named but not instantiated.
 */
namespace Ashveil.Content;

internal static class AssemblyMarker;
