namespace Quorvane.Engine.Animation;

/// <summary>The body an animator poses: reset before the clips sample it, applied after.</summary>
public interface IAnimatorRig
{
    void BeginPose();
    void EndPose();
}
