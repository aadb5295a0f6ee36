/*
 * Adds nothing to AbstractSavable; its own type alone distinguishes this marker.
 */
namespace Quorvane.LevelEditor;

public sealed class SavableRoad : AbstractSavable { }
