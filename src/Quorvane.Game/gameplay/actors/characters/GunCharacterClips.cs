namespace Quorvane;

/// <summary>The clips of the body-less gun character: a hover, four idle tricks and a recoil.</summary>
public static class GunCharacterClips
{
    private const float Tau = MathF.PI * 2f;

    public static readonly AnimationClip Hover = new("Gun Hover", 1.6f, true, (a, t, w) => Set(a, new Vector3(0f, 0.05f * MathF.Sin(t / 1.6f * Tau), 0f), Vector3.Zero, w));
    public static readonly AnimationClip Impact = new("Gun Impact", 0.15f, false, (a, t, w) => Set(a, new Vector3(0f, 0f, -0.12f * Bump(t, 0.15f)), new Vector3(-10f * Bump(t, 0.15f), 0f, 0f), w));

    public static readonly AnimationClip[] Idles =
    [
        new("Gun Idle Spin", 0.9f, false, (a, t, w) => Set(a, Vector3.Zero, new Vector3(0f, 360f * Smooth(t / 0.9f), 0f), w)),
        new("Gun Idle Hop", 0.6f, false, (a, t, w) => Set(a, new Vector3(0f, 0.35f * Bump(t, 0.6f), 0f), Vector3.Zero, w)),
        new("Gun Idle Tilt", 1.2f, false, (a, t, w) => Set(a, Vector3.Zero, new Vector3(0f, 0f, 25f * MathF.Sin(t / 1.2f * Tau)), w)),
        new("Gun Idle Flip", 0.8f, false, (a, t, w) => Set(a, new Vector3(0f, 0.2f * Bump(t, 0.8f), 0f), new Vector3(-360f * Smooth(t / 0.8f), 0f, 0f), w)),
    ];

    public static IEnumerable<AnimationClip> All => [Hover, Impact, .. Idles];

    private static float Bump(float t, float length) => MathF.Sin(Mathf.Clamp01(t / length) * MathF.PI);

    private static float Smooth(float k)
    {
        k = Mathf.Clamp01(k);
        return k * k * (3f - 2f * k);
    }

    private static void Set(Animator animator, Vector3 offset, Vector3 euler, float w)
    {
        if (animator.rig is not GunCharacterRig rig) return;
        // Angles blend as numbers: a full turn left at 360 would unwind all the way back to the
        // hover's 0 while the states cross-fade, so every angle is given as its nearest turn.
        rig.Blend(offset, new Vector3(Nearest(euler.X), Nearest(euler.Y), Nearest(euler.Z)), w);
    }

    private static float Nearest(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);
}
