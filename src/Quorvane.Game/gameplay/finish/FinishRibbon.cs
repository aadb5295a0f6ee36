namespace Quorvane;

/// <summary>
/// The finish line's ribbon, in two halves hinged at the posts: the first runner through breaks it
/// and each half swings back along its post, out of the camera's way.
/// </summary>
public sealed class FinishRibbon : Behaviour
{
    private const float SwingAngle = 95f;
    private const float SwingDuration = 0.35f;

    public Transform? leftHalf;
    public Transform? rightHalf;

    private TweenCase? leftCase;
    private TweenCase? rightCase;
    private bool broken;

    public bool IsBroken => broken;

    public void Break()
    {
        if (broken) return;
        broken = true;
        leftCase = Swing(leftHalf, -SwingAngle);
        rightCase = Swing(rightHalf, SwingAngle);
    }

    private static TweenCase? Swing(Transform? half, float angle)
        => half is null ? null : half.DOLocalRotate(new Vector3(0f, angle, 0f), SwingDuration).SetEasing(Ease.Type.BackOut);

    public void Restore()
    {
        broken = false;
        leftCase.KillActive();
        rightCase.KillActive();
        if (leftHalf is not null) leftHalf.localRotation = Quaternion.Identity;
        if (rightHalf is not null) rightHalf.localRotation = Quaternion.Identity;
    }

    protected override void OnDestroy()
    {
        leftCase.KillActive();
        rightCase.KillActive();
    }
}
