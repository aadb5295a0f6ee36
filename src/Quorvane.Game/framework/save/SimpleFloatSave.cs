/*
 * Stores one float, 0 until a value is set or loaded.
 */
namespace Quorvane;

public sealed class SimpleFloatSave : SimpleSave<float> { }
