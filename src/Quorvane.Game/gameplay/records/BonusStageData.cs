namespace Quorvane;

/// <summary>A bonus stage that follows the first finish line.</summary>
public sealed class BonusStageData : AbstractData;
