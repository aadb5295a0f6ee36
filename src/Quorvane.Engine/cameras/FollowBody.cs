using System.Numerics;

namespace Quorvane.Engine.Cameras;

/// <summary>Keeps the view at a world offset from its follow target, each axis easing in over its damping time.</summary>
public sealed class FollowBody : CameraStage
{
    public Vector3 followOffset { get; set; } = new(0f, 20f, -20f);

    /// <summary>Seconds to close most of the gap on each axis; 0 follows rigidly.</summary>
    public Vector3 damping { get; set; } = Vector3.Zero;

    /// <summary>The next position; a negative <paramref name="deltaTime"/> jumps straight to the goal.</summary>
    internal Vector3 Place(Vector3 current, Vector3 target, float deltaTime)
    {
        var goal = target + followOffset;
        if (deltaTime < 0f) return goal;
        return new Vector3(
            Damp(current.X, goal.X, damping.X, deltaTime),
            Damp(current.Y, goal.Y, damping.Y, deltaTime),
            Damp(current.Z, goal.Z, damping.Z, deltaTime));
    }

    // Exponential approach that closes 99% of the gap in the damping time, whatever the frame rate.
    private static float Damp(float current, float goal, float time, float deltaTime)
    {
        if (time <= 0f || deltaTime <= 0f) return time <= 0f ? goal : current;
        float k = 1f - MathF.Exp(-4.6f * deltaTime / time);
        return current + (goal - current) * k;
    }
}
