namespace Quorvane.Engine.Hosting;

/// <summary>The points in a frame where the engine's systems run, in the order the host reaches them.</summary>
public enum FramePhase
{
    /// <summary>After each fixed step's FixedUpdate (physics and its trigger dispatch).</summary>
    FixedStep,

    /// <summary>After Update, coroutines and the main-thread context, before LateUpdate (services such as tweens).</summary>
    AfterUpdate,

    /// <summary>After LateUpdate: particles, audio, then the scene loads in progress.</summary>
    AfterLateUpdate,

    /// <summary>Drawing: the back end fills the screen from what the frame left.</summary>
    Render,
}
