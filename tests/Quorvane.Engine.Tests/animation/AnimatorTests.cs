
/*
 * Steps an Animator by hand with Advance and checks its state changes, triggers, layer weights,
 * clip overrides and parameters. Make joins a new controller to a Recorder, and the clips move
 * nothing: they only log their name, time and weight there. Each test creates its HeadlessHost
 * first, before Make creates a game object. The clips are static and shared, while the controller
 * and the recorder are new for each test.
 */
namespace Quorvane.Engine.Tests;

public class AnimatorTests
{
    private sealed class Recorder : IAnimatorRig
    {
        public readonly List<(string Clip, float Time, float Weight)> Samples = new();
        /// <summary>
        /// Clearing at the start of a pose leaves only the samples of the latest Advance.
        /// </summary>
        public void BeginPose() => Samples.Clear();
        public void EndPose() { }
    }

    /// <summary>
    /// The callback casts the animator's rig, so these clips work only on an animator whose rig is
    /// a Recorder.
    /// </summary>
    private static AnimationClip Clip(string name, float length, bool loop = true)
        => new(name, length, loop, (a, t, w) => ((Recorder)a.rig!).Samples.Add((name, t, w)));

    private static readonly AnimationClip Idle = Clip("idle", 1f);
    private static readonly AnimationClip Run = Clip("run", 0.5f);
    /// <summary>
    /// Short and not looping, so that the states playing it, Trick and Hurt, come to an end.
    /// </summary>
    private static readonly AnimationClip Hit = Clip("hit", 0.2f, loop: false);
    private static readonly AnimationClip Pose = Clip("pose", 1f);

    /// <summary>
    /// Builds the graph the tests walk. Idle goes to Run by Speed or to Trick by Index, Run blends
    /// back to Idle, and Hurt can be entered from any state. Transitions of length 0 switch at
    /// once; only the one from Run to Idle has a length, so it alone can be seen in progress.
    /// </summary>
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("test")
            .AddParameter("Speed", AnimatorControllerParameterType.Float)
            .AddParameter("Armed", AnimatorControllerParameterType.Bool)
            .AddParameter("Index", AnimatorControllerParameterType.Int)
            .AddParameter("Hit", AnimatorControllerParameterType.Trigger);
        var body = c.AddLayer("Base");
        body.AddState(new AnimatorState("Idle", Idle))
            .To(new AnimatorStateTransition("Run", 0f, new AnimatorCondition(AnimatorConditionMode.Greater, "Speed", 0.5f)))
            .To(new AnimatorStateTransition("Trick", 0f, new AnimatorCondition(AnimatorConditionMode.Equals, "Index", 2f)));
        body.AddState(new AnimatorState("Run", Run))
            .To(new AnimatorStateTransition("Idle", 0.2f, new AnimatorCondition(AnimatorConditionMode.Less, "Speed", 0.5f)));
        // No condition, only an exit time: 1 means one full pass of the clip, here 0.2 seconds.
        body.AddState(new AnimatorState("Trick", Hit)).To(new AnimatorStateTransition("Idle", 0f) { hasExitTime = true, exitTime = 1f });
        body.AddState(new AnimatorState("Hurt", Hit)).To(new AnimatorStateTransition("Idle", 0f) { hasExitTime = true, exitTime = 1f });
        body.anyStateTransitions.Add(new AnimatorStateTransition("Hurt", 0f, new AnimatorCondition(AnimatorConditionMode.If, "Hit")));
        // A second layer with a single state, so its only sample is the pose clip at weight 0.5.
        var arms = c.AddLayer("Arms", 0.5f);
        arms.AddState(new AnimatorState("Aim", Pose));
        return c;
    }

    private static (Animator, Recorder) Make()
    {
        var recorder = new Recorder();
        var animator = new GameObject("Body").AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller();
        animator.rig = recorder;
        return (animator, recorder);
    }

    [Fact]
    public void Conditions_on_floats_ints_and_exit_times_move_between_named_states()
    {
        using var host = new HeadlessHost();
        var (a, _) = Make();
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        a.SetFloat("Speed", 1f);
        a.Advance(0.1f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Run"));
        a.SetFloat("Speed", 0f);
        a.Advance(0.1f);
        // One step of 0.1 is shorter than the 0.2 blend, so both states are still involved.
        Assert.True(a.IsInTransition(0));
        Assert.True(a.GetNextAnimatorStateInfo(0).IsName("Idle"));
        // The two steps add up to 0.25, which is past the 0.2 blend.
        a.Advance(0.15f);
        Assert.False(a.IsInTransition(0));
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        a.SetInteger("Index", 2);
        a.Advance(0.1f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Trick"));
        // Cleared so that Idle does not lead straight back into Trick. Trick itself stays, since
        // it leaves by time and not by Index.
        a.SetInteger("Index", 0);
        a.Advance(0.15f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Trick"));
        // Trick has now played 0.15 + 0.1 = 0.25 seconds, beyond its 0.2. The small step after it
        // allows for the exit being taken only on the step that follows the clip's end.
        a.Advance(0.1f);
        a.Advance(0.01f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_trigger_fires_an_any_state_transition_once_and_is_used_up()
    {
        using var host = new HeadlessHost();
        var (a, _) = Make();
        a.SetTrigger("Hit");
        a.Advance(0.05f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Hurt"));
        // For a trigger GetBool tells whether it is still pending; the transition has used it up.
        Assert.False(a.GetBool("Hit"));
        a.Advance(0.2f);
        a.Advance(0.01f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        a.SetTrigger("Hit");
        // Withdrawn before any Advance could see it, so Hurt is not entered.
        a.ResetTrigger("Hit");
        a.Advance(0.05f);
        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void Layers_sample_with_their_weights_and_the_base_layer_stays_at_one()
    {
        using var host = new HeadlessHost();
        var (a, rig) = Make();
        a.Advance(0.1f);
        // The samples come in layer order, each with its layer's weight.
        Assert.Equal([("idle", 0.1f, 1f), ("pose", 0.1f, 0.5f)], rig.Samples);
        a.SetLayerWeight(1, 0f);
        a.SetLayerWeight(0, 0f);
        a.Advance(0.1f);
        Assert.Equal(1f, a.GetLayerWeight(0));
        // A layer at weight 0 is not sampled at all, while the base layer keeps weight 1 despite
        // the call above. Its time has run on to 0.1 + 0.1 = 0.2.
        Assert.Equal([("idle", 0.2f, 1f)], rig.Samples);
    }

    [Fact]
    public void An_override_controller_swaps_clips_by_name_and_null_restores_the_original()
    {
        using var host = new HeadlessHost();
        var (a, rig) = Make();
        var over = new AnimatorOverrideController(a.runtimeAnimatorController!);
        a.runtimeAnimatorController = over;
        var other = Clip("other pose", 1f);
        // The key is the name of the clip being replaced. It is set after the controller was
        // assigned, so the swap must reach an animator already in use.
        over["pose"] = other;
        a.Advance(0.1f);
        Assert.Contains(rig.Samples, s => s.Clip == "other pose");
        over["pose"] = null;
        a.Advance(0.1f);
        Assert.Contains(rig.Samples, s => s.Clip == "pose");
    }

    [Fact]
    public void Parameters_ignore_unknown_names_and_wrong_kinds()
    {
        using var host = new HeadlessHost();
        var (a, _) = Make();
        a.SetFloat("Nope", 3f);
        // Speed is a float, so the integer setter must leave it at 0.
        a.SetInteger("Speed", 3);
        Assert.Equal(0f, a.GetFloat("Speed"));
        // Reading an unknown name gives 0, even after the attempt to set it.
        Assert.Equal(0f, a.GetFloat("Nope"));
        Assert.Equal(Animator.StringToHash("Speed"), Animator.StringToHash("Speed"));
        // The hash tells upper from lower case, so parameter names must match exactly.
        Assert.NotEqual(Animator.StringToHash("Speed"), Animator.StringToHash("speed"));
    }
}
