/*
 * Declares an empty internal static class, with no state or behaviour.
 */
namespace Vornel.Content;

internal static class Namespace;
