/*
 * Declares a static class without members, holding no state or behaviour.
 */
namespace Vornel.Game;

internal static class Namespace;
