namespace Quorvane;

/// <summary>A booster as the crowd reads it: it turns a number into another by its operation and value.</summary>
public interface IValueBooster
{
    float ApplyBoosterToValue(float oldValue);
}
