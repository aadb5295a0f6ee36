/*
 * Stores one bool, false until a value is set or loaded.
 */
namespace Quorvane;

public sealed class SimpleBoolSave : SimpleSave<bool> { }
