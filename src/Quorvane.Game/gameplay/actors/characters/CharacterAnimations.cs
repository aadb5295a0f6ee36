/*
 * Builds two state machines in code, one for a humanoid body and one for a gun character, and
 * publishes their clips by name. Each controller is built on first request and then shared by
 * later callers until an engine reset drops it. States, transitions and parameters are tied
 * together by plain strings, so a renamed state or parameter must change in each place that spells
 * it. Registering the clips is a separate step that builds no controller, and it has to run before
 * content looks a pose up by name.
 */
namespace Quorvane;

/// <summary>
/// The procedural clips of the crowd's bodies and the two animator controllers that play them.
/// Clips are named assets, so a gun's record can name its holding pose.
/// </summary>
public static class CharacterAnimations
{
    public const string POSE_SLOT = "minigun_pose";
    public const string NEW_STATE = "New State";

    private static AnimatorController? humanoid;
    private static AnimatorController? gunCharacter;

    /// <summary>
    /// Clearing both fields makes the next property read build a fresh controller instead of
    /// handing out one from before the reset.
    /// </summary>
    static CharacterAnimations() => EngineServices.OnReset(() => { humanoid = null; gunCharacter = null; });

    public static AnimatorController Humanoid => humanoid ??= BuildHumanoid();
    public static AnimatorController GunCharacter => gunCharacter ??= BuildGunCharacter();

    /// <summary>Registers every clip by name; content that names a pose resolves against these.</summary>
    public static void Register()
    {
        foreach (var clip in HumanoidClips.All) NamedAssets.Register(clip.name, clip);
        foreach (var clip in GunCharacterClips.All) NamedAssets.Register(clip.name, clip);
    }

    private static AnimatorController BuildHumanoid()
    {
        var c = new AnimatorController("Humanoid")
            .AddParameter("Shooting", AnimatorControllerParameterType.Bool)
            .AddParameter("Movement Speed", AnimatorControllerParameterType.Float)
            .AddParameter("Shooting Animation Speed", AnimatorControllerParameterType.Float, 1f)
            .AddParameter("Impact", AnimatorControllerParameterType.Trigger)
            .AddParameter("Dying", AnimatorControllerParameterType.Trigger);

        var body = c.AddLayer("Base");
        body.AddState(new AnimatorState("Idle", HumanoidClips.Idle))
            .To(new AnimatorStateTransition("Run", 0.15f, new AnimatorCondition(AnimatorConditionMode.Greater, "Movement Speed", 0.5f)));
        // The two thresholds meet at 0.5 and both comparisons are strict, so a speed of exactly
        // 0.5 keeps whichever state is playing.
        body.AddState(new AnimatorState("Run", HumanoidClips.Run))
            .To(new AnimatorStateTransition("Idle", 0.2f, new AnimatorCondition(AnimatorConditionMode.Less, "Movement Speed", 0.5f)));
        // Dying has no transition out, so a body reused after death needs its animator put back
        // from outside this graph.
        body.AddState(new AnimatorState("Dying", HumanoidClips.Dying));
        body.anyStateTransitions.Add(new AnimatorStateTransition("Dying", 0.08f, new AnimatorCondition(AnimatorConditionMode.If, "Dying")));

        var arms = c.AddLayer("Upper Body", 1f);
        arms.AddState(new AnimatorState("Carry", HumanoidClips.Carry))
            .To(new AnimatorStateTransition("Aim", 0.1f, new AnimatorCondition(AnimatorConditionMode.If, "Shooting")));
        arms.AddState(new AnimatorState("Aim", HumanoidClips.DefaultPose))
            .To(new AnimatorStateTransition("Carry", 0.25f, new AnimatorCondition(AnimatorConditionMode.IfNot, "Shooting")));

        // The kick adds to whatever pose the arms hold, so it lives on a layer of its own.
        var kick = c.AddLayer("Impact", 1f);
        // With no clip, the resting state adds nothing to the pose of the arms.
        kick.AddState(new AnimatorState("Still", null));
        kick.AddState(new AnimatorState("Impact", HumanoidClips.Impact) { speedParameter = "Shooting Animation Speed" })
            .To(new AnimatorStateTransition("Still", 0f) { hasExitTime = true, exitTime = 1f });
        // Allowing a transition to itself lets a new shot restart a kick that is still playing.
        kick.anyStateTransitions.Add(new AnimatorStateTransition("Impact", 0f, new AnimatorCondition(AnimatorConditionMode.If, "Impact")) { canTransitionToSelf = true });
        return c;
    }

    private static AnimatorController BuildGunCharacter()
    {
        var c = new AnimatorController("Gun Character")
            .AddParameter("idleIndex", AnimatorControllerParameterType.Int)
            .AddParameter("Impact", AnimatorControllerParameterType.Trigger);
        var layer = c.AddLayer("Base");
        var rest = layer.AddState(new AnimatorState(NEW_STATE, GunCharacterClips.Hover));
        // Index 1 plays Idles[0] and index 4 plays Idles[3], while 0 matches no condition and
        // stays in the hover. An idle returns when its clip ends without clearing idleIndex, so a
        // value left at 2 starts "Idle 2" again.
        for (int i = 1; i <= 4; i++)
        {
            string state = "Idle " + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            rest.To(new AnimatorStateTransition(state, 0.1f, new AnimatorCondition(AnimatorConditionMode.Equals, "idleIndex", i)));
            layer.AddState(new AnimatorState(state, GunCharacterClips.Idles[i - 1]))
                .To(new AnimatorStateTransition(NEW_STATE, 0.15f) { hasExitTime = true, exitTime = 1f });
        }
        layer.AddState(new AnimatorState("Impact", GunCharacterClips.Impact))
            .To(new AnimatorStateTransition(NEW_STATE, 0.05f) { hasExitTime = true, exitTime = 1f });
        layer.anyStateTransitions.Add(new AnimatorStateTransition("Impact", 0.02f, new AnimatorCondition(AnimatorConditionMode.If, "Impact")) { canTransitionToSelf = true });
        return c;
    }
}
