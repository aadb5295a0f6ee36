/*
 * Stores one long, 0 until a value is set or loaded.
 */
namespace Quorvane;

public sealed class SimpleLongSave : SimpleSave<long> { }
