/*
 * Measures a fixed particle load, either headless or in a window. Build makes the scene for both:
 * a camera and a grid of looping emitters whose rate and lifetime set the number of live
 * particles. MeasureHeadless warms that scene up and times it, while MeasureWindow runs one long
 * window session in two phases, first with only a camera and then with the scene from Build. Each
 * WindowPhase holds the readings of its own phase until the window's loop has ended.
 */
using System.Diagnostics;
using System.Numerics;
using Quorvane.Engine.Raylib;

namespace Quorvane.Bench;

/// <summary>
/// A steady 2,000 live particles: half soft billboards, half tumbling boxes, spread over 20 looping
/// emitters, simulated headless or simulated and drawn in the window.
/// </summary>
public static class ParticleFrame
{
    /// <summary>
    /// These three constants set the steady load: 20 emitters × 100 particles a second × 1 second
    /// of life gives 2,000 alive. Changing one changes the load that the printed labels name.
    /// </summary>
    public const int Emitters = 20;
    public const float Lifetime = 1f;
    public const float RatePerEmitter = 100f;

    public static void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 6f, -12f);
        camera.transform.localEulerAngles = new Vector3(20f, 0f, 0f);
        for (int i = 0; i < Emitters; i++)
        {
            var go = new GameObject("fx" + i);
            // Five columns and four rows: i % 5 picks the column and the integer division i / 5
            // the row. Emitter 7 lands at X 0, Y 3.
            go.transform.position = new Vector3((i % 5 - 2) * 3f, 1f + i / 5 * 2f, 6f);
            var s = go.AddComponent<ParticleSystem>();
            s.loop = true;
            s.rateOverTime = RatePerEmitter;
            // Twice the 100 particles an emitter holds in steady state, so the cap does not cut
            // the load.
            s.maxParticles = 200;
            s.startLifetime = Lifetime;
            s.startSpeed = new ParticleRange(1f, 3f);
            s.startSize = new ParticleRange(0.1f, 0.3f);
            s.gravityModifier = 0.5f;
            s.angularVelocity = new ParticleRange(90f, 360f);
            s.startColor = new Color(1f, 0.6f, 0.2f);
            s.startColorAlt = new Color(0.3f, 0.7f, 1f);
            s.randomBetweenColors = true;
            s.sizeOverLifetime = static t => 1f - t;
            s.colorOverLifetime = static t => new Color(1f, 1f, 1f, 1f - t);
            s.renderMode = i % 2 == 0 ? ParticleSystemRenderMode.Billboard : ParticleSystemRenderMode.Mesh;
        }
    }

    public static (double, double) MeasureHeadless(int frames)
    {
        using var host = new HeadlessHost();
        Build();
        host.StepFrames(120);
        var result = HeadlessFrames.Measure(host, frames);
        // Printed while the host is still alive, so the reader can check that the load was
        // reached.
        Console.WriteLine($"  live particles: {ParticleSystems.LiveParticleCount}");
        return result;
    }

    /// <summary>
    /// Whole window frames (simulation, drawing, present) without and then with the particles, in one
    /// window, since a window cannot be reopened in the same process; run it under a display, e.g. Xvfb.
    /// </summary>
    public static ((double, double) Empty, (double, double) Particles) MeasureWindow(int frames)
    {
        const int warm = 120;
        using var window = new RaylibHost(new RaylibHostOptions { Frames = 2 * (warm + frames) });
        window.Open();
        EngineLoop.Reset();
        Application.targetFrameRate = 10000;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var phases = new WindowPhase[2];
        int frame = 0;
        EngineLoop.AfterUpdate += () =>
        {
            frame++;
            // Build adds its own camera, so the one from the empty phase is removed first.
            if (frame == warm + frames) { EngineObject.Destroy(camera.gameObject); Build(); }
            for (int p = 0; p < 2; p++)
            {
                // Each phase has its own warm-up. With 600 frames, phase 0 runs from frame 120 to
                // 720 and phase 1 from 840 to 1440, which is also the frame count given to the
                // host.
                int first = p * (warm + frames) + warm;
                if (frame == first) phases[p].Start();
                if (frame == first + frames) phases[p].Stop();
            }
        };
        window.Run();
        return (phases[0].Result(frames), phases[1].Result(frames));
    }

    /// <summary>
    /// A mutable struct: Start and Stop must be called on the array element itself, since a copy in
    /// a local would keep the readings to itself.
    /// </summary>
    private struct WindowPhase
    {
        private long before, bytes;
        private Stopwatch? watch;

        public void Start()
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            watch = Stopwatch.StartNew();
        }

        public void Stop()
        {
            watch?.Stop();
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        /// <summary>
        /// A phase that was never started, as when the window closes early, yields zeros.
        /// </summary>
        public readonly (double, double) Result(int frames)
            => ((watch?.Elapsed.TotalMilliseconds ?? 0) * 1000.0 / frames, bytes / (double)frames);
    }
}
