/*
 * Finds movement modes by list position or by type and returns null when nothing matches.
 * MovementManager uses index 0 as its fallback, so the order of the list matters.
 */
namespace Quorvane;

/// <summary>The movement modes a level can name.</summary>
public sealed class MovementModeDatabase
{
    public const string CONTENT_FILE = "movement/MovementModeDatabase.json";

    public List<MovementModeData> movementModes = new();

    public int ModesCount => movementModes.Count;

    public MovementModeData? GetModeData(int index) => index >= 0 && index < movementModes.Count ? movementModes[index] : null;

    public MovementModeData? GetModeData(MovementModeType type)
    {
        // If two entries share a type, the earlier one wins.
        foreach (var mode in movementModes) if (mode.movementModeType == type) return mode;
        return null;
    }
}
