/*
 * Stores one int, 0 until a value is set or loaded.
 */
namespace Quorvane;

public sealed class SimpleIntSave : SimpleSave<int> { }
