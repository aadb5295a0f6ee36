using System.Numerics;

namespace Quorvane.Engine.Cameras;

/// <summary>Turns the view toward its look-at target shifted by a world offset.</summary>
public sealed class AimComposer : CameraStage
{
    public Vector3 trackedObjectOffset { get; set; }

    internal Quaternion Aim(Vector3 from, Vector3 target)
    {
        var dir = target + trackedObjectOffset - from;
        return dir.LengthSquared() < 1e-10f ? transform.rotation : QuaternionExt.LookRotation(dir, Vector3.UnitY);
    }
}
