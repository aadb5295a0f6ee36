namespace Quorvane;

/// <summary>Whatever a crowd bullet can hit: gates, enemies and obstacles.</summary>
public interface ITargetable
{
    void GetHit(float damage, Vector3 hitPoint, float gunModifier);
}
