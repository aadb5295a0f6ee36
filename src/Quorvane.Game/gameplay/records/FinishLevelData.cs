/*
 * One placed finish; its z position counts towards LevelData.Length.
 */
namespace Quorvane;

public sealed class FinishLevelData : AbstractLevelData;
