/*
 * Guards the frame loop against per-frame garbage. It runs 1000 behaviours that use the fixed,
 * normal and late updates and a looping coroutine each, lets them settle, and then compares the
 * thread's allocated bytes before and after 300 frames. The behaviours must not allocate by
 * themselves, or the test would blame the engine for it.
 */
using System.Collections;
using System.Numerics;

namespace Quorvane.Engine.Tests;

public class AllocationTests
{
    private sealed class Busy : Behaviour
    {
        /// <summary>
        /// One shared wait object is made up front, since a new one on each pass of the loop would
        /// itself count as an allocation.
        /// </summary>
        private static readonly WaitForSeconds Pause = new(0.05f);
        private float angle;

        protected override void Start() => StartCoroutine(Loop());

        protected override void FixedUpdate() => angle += 0.01f;

        protected override void Update()
        {
            angle += Time.deltaTime;
            transform.localPosition = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
        }

        protected override void LateUpdate() => transform.localRotation = Quaternion.CreateFromYawPitchRoll(angle, 0f, 0f);

        private IEnumerator Loop()
        {
            while (true)
            {
                yield return null;
                yield return Pause;
            }
        }
    }

    [Fact]
    public void A_running_frame_loop_with_many_behaviours_allocates_nothing()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 500; i++)
        {
            var parent = new GameObject("p" + i);
            parent.AddComponent<Busy>();
            new GameObject("c" + i, parent.transform).AddComponent<Busy>();
        }
        host.PointerDown(new Vector2(10f, 10f));
        // Awake, Start and the first coroutine steps do allocate, so these frames get them out of
        // the way before counting begins.
        host.StepFrames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            host.PointerMove(new Vector2(10f + i, 10f));
            // Uneven frame lengths and a moving pointer keep the measured frames from being
            // identical.
            host.Step(i % 3 == 0 ? 0.05f : 1f / 60f);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0L, allocated);
        // These counts prove the loop was really busy: 500 parents and 500 children, each with one
        // listener and one running routine.
        Assert.Equal(1000, EngineLoop.UpdateListenerCount);
        Assert.Equal(1000, EngineLoop.RunningCoroutines);
    }
}
