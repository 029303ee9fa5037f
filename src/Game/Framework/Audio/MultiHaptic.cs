/*
 * Declares a sealed class that has no members of its own.
 */
namespace Korvallo.Framework;

public sealed class MultiHaptic;
