/*
 * Checks that a value prepared on a worker thread is made a single time and shared, and that a
 * fault in making it surfaces where the value is read. Events signal that the worker has entered
 * the factory, so the reads do not race its start.
 */
namespace Quorvane.Tests;

public sealed class MadeOnceTests
{
    [Fact]
    public void Prepared_on_a_worker_it_is_made_once_and_read_as_that_one()
    {
        int makes = 0;
        using var started = new ManualResetEventSlim();
        var made = new MadeOnce<object>(() =>
        {
            Interlocked.Increment(ref makes);
            started.Set();
            // Keeps the factory busy long enough for the read below to arrive before it is done.
            Thread.Sleep(50);
            return new object();
        });
        made.Prepare();
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        // Read while the worker is still making it: the reader waits rather than making a second one.
        var first = made.Value;
        Assert.Same(first, made.Value);
        Assert.Equal(1, makes);
    }

    [Fact]
    public void A_fault_while_preparing_reaches_the_reader_and_not_the_process()
    {
        using var tried = new ManualResetEventSlim();
        var made = new MadeOnce<object>(() =>
        {
            // Signalled before the throw, so the read may come just before or just after the
            // fault; the reader must get the exception either way.
            tried.Set();
            throw new InvalidOperationException("no pixels");
        });
        made.Prepare();
        Assert.True(tried.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal("no pixels", Assert.Throws<InvalidOperationException>(() => made.Value).Message);
    }
}
