/*
 * Each frame LateUpdate scales the frame time and calls Advance, which steps each layer through
 * its transitions and clocks before it samples clips between the rig's BeginPose and EndPose. The
 * controller is only read; what changes while playing lives here, as parameter values by name hash
 * and one LayerRun per controller layer, matched by index. Assigning a controller with a different
 * source rebuilds that state. Clips are resolved through the controller at each use, so an
 * override takes effect without touching states or times.
 */
namespace Quorvane.Engine.Animation;

/// <summary>
/// Runs a controller on a rig: parameters by name hash (bool, float, int, trigger), named states
/// that move on by transitions, layers with weights blended over the base, and clips that an
/// override controller can swap by name. Each frame it decides transitions, advances time and has
/// the clips pose the rig.
/// </summary>
public sealed class Animator : Behaviour
{
    /// <summary>
    /// Playback state of one layer. A null next means no blend is running, and a null current means
    /// the layer has no states and is skipped.
    /// </summary>
    private sealed class LayerRun
    {
        public AnimatorState? current;
        public float time;
        public AnimatorState? next;
        public float nextTime;
        /// <summary>
        /// Seconds since the blend began, compared with blendDuration; both have meaning only while
        /// next is set.
        /// </summary>
        public float blend;
        public float blendDuration;
        public float weight;
    }

    private RuntimeAnimatorController? controller;
    /// <summary>
    /// Every parameter type is stored as a float: bools and triggers as 0 or 1, ints converted,
    /// which is exact up to 16,777,216.
    /// </summary>
    private readonly Dictionary<int, float> values = new();
    private readonly Dictionary<int, AnimatorControllerParameterType> types = new();
    private readonly List<LayerRun> layers = new();

    /// <summary>The body the clips pose; they read it back through <see cref="rig"/>.</summary>
    public IAnimatorRig? rig { get; set; }

    /// <summary>
    /// Scales state clocks and blends alike. At 0 both stand still, though transitions are still
    /// tested.
    /// </summary>
    public float speed { get; set; } = 1f;

    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            // Swapping between a controller and an override of it, or two overrides of one source,
            // keeps parameters, states and times, so only the clips change mid-play. Any other
            // change, including to null, starts over.
            bool sameSource = controller is not null && value is not null && controller.Source == value.Source;
            controller = value;
            if (!sameSource) Rebuild();
        }
    }

    public int layerCount => layers.Count;

    /// <summary>
    /// Back to how the controller starts: every parameter at its default and every layer in its
    /// default state and weight, as on a new animator; for an object used again. Allocates nothing.
    /// </summary>
    public void Rebind()
    {
        if (controller is null) return;
        var source = controller.Source;
        for (int i = 0; i < source.parameters.Count; i++) values[source.parameters[i].nameHash] = source.parameters[i].defaultValue;
        // Reuses the existing LayerRun objects. Both counts bound the loop because layers was
        // sized when the controller was assigned and the source's list can grow later.
        for (int i = 0; i < layers.Count && i < source.layers.Count; i++)
        {
            var run = layers[i];
            run.current = source.layers[i].defaultState;
            run.time = 0f;
            run.next = null;
            run.nextTime = 0f;
            run.blend = 0f;
            run.blendDuration = 0f;
            run.weight = i == 0 ? 1f : source.layers[i].defaultWeight;
        }
    }

    /// <summary>The hash every name-based call uses; stable across runs (FNV-1a of the UTF-16 text).</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            // The multiplication relies on 32-bit wraparound, hence the unchecked block. Each
            // UTF-16 unit is mixed in whole, so names differing only in case are different names.
            uint hash = 2166136261;
            foreach (char c in name)
            {
                hash ^= c;
                hash *= 16777619;
            }
            return (int)hash;
        }
    }

    private void Rebuild()
    {
        values.Clear();
        types.Clear();
        layers.Clear();
        if (controller is null) return;
        var source = controller.Source;
        foreach (var p in source.parameters)
        {
            types[p.nameHash] = p.type;
            values[p.nameHash] = p.defaultValue;
        }
        // layers.Count is read before the Add, so only the first layer is forced to weight 1,
        // whatever its default weight says.
        foreach (var l in source.layers)
            layers.Add(new LayerRun { current = l.defaultState, weight = layers.Count == 0 ? 1f : l.defaultWeight });
    }

    public void SetBool(int id, bool value) => Set(id, value ? 1f : 0f, AnimatorControllerParameterType.Bool);
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);
    public bool GetBool(int id) => Get(id) != 0f;
    public bool GetBool(string name) => GetBool(StringToHash(name));

    public void SetFloat(int id, float value) => Set(id, value, AnimatorControllerParameterType.Float);
    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);
    public float GetFloat(int id) => Get(id);
    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public void SetInteger(int id, int value) => Set(id, value, AnimatorControllerParameterType.Int);
    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);
    public int GetInteger(int id) => (int)Get(id);
    public int GetInteger(string name) => GetInteger(StringToHash(name));

    public void SetTrigger(int id) => Set(id, 1f, AnimatorControllerParameterType.Trigger);
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));
    public void ResetTrigger(int id) => Set(id, 0f, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    /// <summary>
    /// Unknown ids and mismatched types are ignored silently. The one exception is that a bool call
    /// may set or clear a trigger; a trigger call on a bool does nothing.
    /// </summary>
    private void Set(int id, float value, AnimatorControllerParameterType type)
    {
        if (!types.TryGetValue(id, out var known)) return;
        if (known != type && !(known == AnimatorControllerParameterType.Trigger && type == AnimatorControllerParameterType.Bool)) return;
        values[id] = value;
    }

    /// <summary>
    /// An unknown parameter reads as 0, so an IfNot condition on it holds and an If condition does
    /// not.
    /// </summary>
    private float Get(int id) => values.TryGetValue(id, out var v) ? v : 0f;

    /// <summary>The index of the layer with this name, or -1 when the controller has none.</summary>
    public int GetLayerIndex(string layerName)
    {
        if (controller is null) return -1;
        var source = controller.Source.layers;
        for (int i = 0; i < source.Count; i++)
            if (source[i].name == layerName) return i;
        return -1;
    }

    public float GetLayerWeight(int layerIndex) => layerIndex >= 0 && layerIndex < layers.Count ? layers[layerIndex].weight : 0f;

    /// <summary>
    /// The base layer's weight cannot be changed: index 0 is ignored along with indices out of
    /// range.
    /// </summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        if (layerIndex <= 0 || layerIndex >= layers.Count) return;
        layers[layerIndex].weight = Mathf.Clamp01(weight);
    }

    /// <summary>
    /// Gives a default info, with hash and times 0, for a bad index or a layer without a state.
    /// </summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex < 0 || layerIndex >= layers.Count || layers[layerIndex].current is not { } state) return default;
        return Info(state, layers[layerIndex].time);
    }

    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex < 0 || layerIndex >= layers.Count || layers[layerIndex].next is not { } state) return default;
        return Info(state, layers[layerIndex].nextTime);
    }

    public bool IsInTransition(int layerIndex) => layerIndex >= 0 && layerIndex < layers.Count && layers[layerIndex].next is not null;

    /// <summary>Jumps a layer straight into a state by name, with no blend.</summary>
    public void Play(string stateName, int layerIndex = 0)
    {
        if (controller is null || layerIndex < 0 || layerIndex >= layers.Count) return;
        var state = controller.Source.layers[layerIndex].FindState(stateName);
        if (state is null) return;
        var run = layers[layerIndex];
        run.current = state;
        run.time = 0f;
        // Drops any blend under way; its leftover times do no harm, since Take resets them when
        // the next blend starts.
        run.next = null;
    }

    // After every Update, so parameters set this frame are seen by this frame's pose.
    protected override void LateUpdate() => Advance(Time.deltaTime * speed);

    /// <summary>Decides transitions, moves time on by <paramref name="dt"/> and poses the rig.</summary>
    public void Advance(float dt)
    {
        if (controller is null) return;
        var source = controller.Source;
        // All layers step before any is sampled. They share the parameters, so a trigger used up
        // by a lower layer is already 0 when a higher one is tested in the same frame.
        for (int i = 0; i < layers.Count; i++) StepLayer(source.layers[i], layers[i], dt);
        rig?.BeginPose();
        for (int i = 0; i < layers.Count; i++) SampleLayer(layers[i]);
        rig?.EndPose();
    }

    private void StepLayer(AnimatorControllerLayer layer, LayerRun run, float dt)
    {
        if (run.current is null) return;
        // No transition is tested while a blend runs, so a blend cannot be interrupted except by
        // Play or a reset.
        if (run.next is null) TryTransition(layer, run);
        run.time += dt * StateSpeed(run.current);
        if (run.next is null) return;
        run.nextTime += dt * StateSpeed(run.next);
        // Blend time ignores the states' own speeds, and counts from the frame the transition is
        // taken. With a duration of 0.1 and steps of 0.04 it reads 0.04, 0.08, 0.12 and ends on
        // the third step.
        run.blend += dt;
        if (run.blend < run.blendDuration) return;
        run.current = run.next;
        // The new state keeps the time it gathered during the blend, so its clip carries on
        // without a jump.
        run.time = run.nextTime;
        run.next = null;
    }

    /// <summary>
    /// Any-state transitions come before the state's own, and within each list the first one that
    /// can be taken wins, so list order is priority.
    /// </summary>
    private void TryTransition(AnimatorControllerLayer layer, LayerRun run)
    {
        var current = run.current!;
        for (int i = 0; i < layer.anyStateTransitions.Count; i++)
        {
            var t = layer.anyStateTransitions[i];
            if (!t.canTransitionToSelf && t.destination == current.name) continue;
            if (Take(layer, run, t)) return;
        }
        for (int i = 0; i < current.transitions.Count; i++)
            if (Take(layer, run, current.transitions[i])) return;
    }

    private bool Take(AnimatorControllerLayer layer, LayerRun run, AnimatorStateTransition t)
    {
        // Normalized time is not wrapped: a 2 second clip with exit time 0.75 passes from 1.5
        // seconds on, in later loops too. Without a clip length it stays 0, so a positive exit
        // time is not reached.
        if (t.hasExitTime && Info(run.current!, run.time).normalizedTime < t.exitTime) return false;
        for (int i = 0; i < t.conditions.Length; i++) if (!Holds(t.conditions[i])) return false;
        var destination = layer.FindState(t.destination);
        if (destination is null) return false;
        // Triggers are cleared only once the conditions hold and the destination exists; a refused
        // transition leaves them set for another to use.
        for (int i = 0; i < t.conditions.Length; i++)
            if (types.TryGetValue(t.conditions[i].parameterHash, out var type) && type == AnimatorControllerParameterType.Trigger)
                values[t.conditions[i].parameterHash] = 0f;
        // An instant switch never sets next, which also keeps blendDuration above 0 wherever
        // SampleLayer divides by it.
        if (t.duration <= 0f)
        {
            run.current = destination;
            run.time = 0f;
            return true;
        }
        run.next = destination;
        run.nextTime = 0f;
        run.blend = 0f;
        run.blendDuration = t.duration;
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        float v = Get(c.parameterHash);
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            _ => false,
        };
    }

    private float StateSpeed(AnimatorState state)
        => state.speedParameter is null ? state.speed : state.speed * GetFloat(state.speedParameter);

    /// <summary>
    /// The current clip is sampled at the full layer weight, and during a blend the next clip
    /// follows at a growing share of it. At 0.04 of 0.1 seconds fade is 0.6, so a layer of weight
    /// 0.5 samples the next clip at 0.2.
    /// </summary>
    private void SampleLayer(LayerRun run)
    {
        if (run.current is null || run.weight <= 0f) return;
        float fade = run.next is null ? 1f : 1f - Mathf.Clamp01(run.blend / run.blendDuration);
        Clip(run.current)?.Sample(this, run.time, run.weight);
        if (run.next is not null) Clip(run.next)?.Sample(this, run.nextTime, run.weight * (1f - fade));
    }

    /// <summary>
    /// The controller is not null here because states come from layers, which is empty whenever
    /// there is no controller.
    /// </summary>
    private AnimationClip? Clip(AnimatorState state) => controller!.Resolve(state.motion);

    private AnimatorStateInfo Info(AnimatorState state, float time)
    {
        float length = Clip(state)?.length ?? 0f;
        return new AnimatorStateInfo(state.nameHash, length > 0f ? time / length : 0f, length);
    }
}
