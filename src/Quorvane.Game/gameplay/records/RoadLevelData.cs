/*
 * Gives roads their own level-data type, adding nothing to AbstractLevelData.
 */
namespace Quorvane;

public sealed class RoadLevelData : AbstractLevelData;
