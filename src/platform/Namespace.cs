/*
 * Declares an empty static class that has no members or state.
 */
namespace Orvane.Platform;

internal static class Namespace;
