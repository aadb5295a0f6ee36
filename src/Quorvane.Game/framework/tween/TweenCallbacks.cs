namespace Quorvane;

public delegate void TweenFloatCallback(float value);

public delegate void TweenColorCallback(Color color);

/// <summary>Called every step with the waiting tween; complete it once the condition holds.</summary>
public delegate void TweenConditionCallback(TweenCase tweenCase);
