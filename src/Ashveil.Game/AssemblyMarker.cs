/*
 * Declares an empty type that code can name to reach this assembly.
 */
namespace Ashveil.Game;

internal static class AssemblyMarker;
