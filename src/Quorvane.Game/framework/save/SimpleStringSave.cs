/*
 * Stores one string, null until a value is set or loaded.
 */
namespace Quorvane;

public sealed class SimpleStringSave : SimpleSave<string?> { }
