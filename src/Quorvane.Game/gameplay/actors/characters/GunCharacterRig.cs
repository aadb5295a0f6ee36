/*
 * Gathers one frame's pose between BeginPose, which zeroes it, and EndPose, which writes it to the
 * pivot, with any number of Blend calls in between.
 */
namespace Quorvane;

/// <summary>The one joint of a gun character: the floating gun's offset and angles.</summary>
public sealed class GunCharacterRig : Behaviour, IAnimatorRig
{
    public Transform? pivot;

    private Vector3 offset;
    private Vector3 euler;
    private Vector3 rest;
    private bool restKnown;

    public void BeginPose()
    {
        if (!restKnown && pivot is not null)
        {
            // Read once, before EndPose first moves the pivot; read later, it would include an old
            // offset and the gun would drift.
            rest = pivot.localPosition;
            restKnown = true;
        }
        offset = Vector3.Zero;
        euler = Vector3.Zero;
    }

    public void Blend(Vector3 offsetTarget, Vector3 eulerTarget, float weight)
    {
        // Weight 1 replaces the value and 0 keeps it: from 0, blending to 10 and then to 20 at 0.5
        // each gives 5, then 12.5.
        offset += (offsetTarget - offset) * weight;
        euler += (eulerTarget - euler) * weight;
    }

    public void EndPose()
    {
        if (pivot is null) return;
        pivot.localPosition = rest + offset;
        pivot.localRotation = QuaternionExt.Euler(euler);
    }
}
