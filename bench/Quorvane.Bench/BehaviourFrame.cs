
/*
 * Measures the per-frame cost of component callbacks: Measure fills a new headless host with
 * Spinner objects that move themselves each update, steps 60 warm-up frames, then lets
 * HeadlessFrames average time and allocations over the requested frames.
 */
namespace Quorvane.Bench;

/// <summary>A headless frame with many active behaviours that each do a little work.</summary>
public static class BehaviourFrame
{
    private sealed class Spinner : Behaviour
    {
        private float angle;
        protected override void Update()
        {
            angle += Time.deltaTime * 90f;
            transform.localPosition = new System.Numerics.Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
        }

        protected override void FixedUpdate() => angle += 0.001f;
    }

    public static (double, double) Measure(int behaviours, int frames)
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < behaviours; i++) new GameObject("b" + i).AddComponent<Spinner>();
        host.StepFrames(60);
        return HeadlessFrames.Measure(host, frames);
    }
}
