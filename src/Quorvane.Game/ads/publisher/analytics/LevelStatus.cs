/*
 * Names a level's stages; LocalAnalyticsSink writes the member names as text, so renaming one
 * changes the recorded data.
 */
namespace Tarnwick.Analytics;

public enum LevelStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
