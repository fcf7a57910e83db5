/*
 * Declares a type without members, whose Type object leads to this assembly.
 */
namespace Ashveil.Engine;

internal static class AssemblyMarker;
