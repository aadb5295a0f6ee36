namespace Quorvane;

/// <summary>
/// Steps every flying bullet of one pool in one loop over a packed array, from the pool's container.
/// A crowd keeps thousands of bullets in the air and a volley launches a thousand at once: as
/// behaviours of their own they filled the engine's update list, which then had to take a thousand
/// in and let a thousand go every volley; here a launch is an append and a landing a cleared slot.
/// It runs first in Update, so a bullet launched before this frame's Update flies in it, and one
/// launched later (from a coroutine, as guns fire) first flies in the next frame, as a behaviour would.
/// </summary>
[ExecutionOrder(-5000)]
public sealed class BulletFlight : Behaviour
{
    private BulletBehavior?[] flying = new BulletBehavior?[64];
    private int count;
    private int holes;
    private int firstHole;

    /// <summary>Bullets in flight (switched on, not landed).</summary>
    public int FlyingCount => count - holes;

    internal void Join(BulletBehavior bullet)
    {
        if (bullet.flightSlot >= 0) return;
        if (count == flying.Length) Array.Resize(ref flying, count * 2);
        bullet.flightSlot = count;
        flying[count++] = bullet;
    }

    internal void Leave(BulletBehavior bullet)
    {
        int slot = bullet.flightSlot;
        if (slot < 0 || slot >= count || flying[slot] != bullet) return;
        // Cleared, not moved: a bullet may land while the loop below is walking the array.
        flying[slot] = null;
        bullet.flightSlot = -1;
        if (holes++ == 0 || slot < firstHole) firstHole = slot;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // Those launched by a landing (none today) join past the end and wait for the next frame.
        int end = count;
        for (int i = 0; i < end; i++)
        {
            try { flying[i]?.Step(dt); }
            catch (Exception e) { Log.Exception(e); }
        }
        if (holes > 0) FillHoles();
    }

    /// <summary>
    /// Fills each cleared slot with the last bullet: a volley's landings move as many bullets as
    /// landed, never the thousands behind the first slot that emptied.
    /// </summary>
    private void FillHoles()
    {
        int i = firstHole;
        while (holes > 0)
        {
            while (count > 0 && flying[count - 1] is null)
            {
                count--;
                holes--;
            }
            if (holes == 0) break;
            while (flying[i] is not null) i++;
            var last = flying[--count]!;
            flying[count] = null;
            flying[i] = last;
            last.flightSlot = i;
            holes--;
        }
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < count; i++)
            if (flying[i] is { } bullet) bullet.flightSlot = -1;
        Array.Clear(flying, 0, count);
        count = 0;
        holes = 0;
    }
}
