namespace Quorvane;

/// <summary>Told which obstacle was just destroyed.</summary>
public delegate void ObstacleCallback(ObstacleBehavior obstacle);
