namespace Quorvane;

/// <summary>
/// Something the game makes in code once per process (pixels, samples). <see cref="Prepare"/> starts
/// making it on a worker, so start-up can go on meanwhile; <see cref="Value"/> waits for that, or makes
/// it there and then when nothing was prepared.
/// </summary>
public sealed class MadeOnce<T>
{
    private readonly Lazy<T> made;

    public MadeOnce(Func<T> make) => made = new Lazy<T>(make, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The thing made; a fault in the making is thrown here, on the caller's thread.</summary>
    public T Value => made.Value;

    public void Prepare() => ThreadPool.QueueUserWorkItem(static lazy =>
    {
        // The lazy keeps the fault for whoever reads the value; a worker must not end the process with it.
        try { _ = lazy.Value; }
        catch (Exception) { }
    }, made, preferLocal: false);
}
