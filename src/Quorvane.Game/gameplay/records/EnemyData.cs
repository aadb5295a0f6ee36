/*
 * Catalogue record of an enemy, found by id; its combat numbers sit in EnemyLevelData.
 */
namespace Quorvane;

public sealed class EnemyData : AbstractData;
