/*
 * One placed environment piece, described wholly by the inherited id and position.
 */
namespace Quorvane;

public sealed class EnvironmentLevelData : AbstractLevelData;
