namespace Quorvane;

/// <summary>
/// The chest's moving parts as its animator poses them: the lid on its hinge, the body's wobble and
/// the glow of the gold inside. Each frame starts closed and still; the clips blend in by weight.
/// </summary>
public sealed class ChestRig : Behaviour, IAnimatorRig
{
    public Transform? lidHinge;
    public Transform? body;
    public Transform? gold;

    private float lidAngle;
    private Vector3 wobble;
    private float goldLift;
    private Vector3 bodyRest;
    private Vector3 goldRest;
    private bool restKnown;

    public float LidAngle => lidAngle;

    public void BeginPose()
    {
        if (!restKnown)
        {
            if (body is not null) bodyRest = body.localPosition;
            if (gold is not null) goldRest = gold.localPosition;
            restKnown = true;
        }
        lidAngle = 0f;
        wobble = Vector3.Zero;
        goldLift = 0f;
    }

    public void BlendLid(float degrees, float weight) => lidAngle += (degrees - lidAngle) * weight;
    public void BlendWobble(Vector3 eulerDegrees, float weight) => wobble += (eulerDegrees - wobble) * weight;
    public void BlendGold(float lift, float weight) => goldLift += (lift - goldLift) * weight;

    public void EndPose()
    {
        if (lidHinge is not null) lidHinge.localRotation = QuaternionExt.Euler(new Vector3(lidAngle, 0f, 0f));
        if (body is not null)
        {
            body.localRotation = QuaternionExt.Euler(wobble);
            body.localPosition = bodyRest;
        }
        if (gold is not null) gold.localPosition = goldRest + new Vector3(0f, goldLift, 0f);
    }
}
