/*
 * Times repeated saves through SaveController against a temporary directory, splitting each into
 * the part that blocks the calling thread and the whole span until WaitForWrites returns, and
 * averaging both over the writes.
 */
using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>
/// A threaded save of 50 live save objects into a real file: the main thread's share (flush and
/// snapshot) in time and bytes allocated, and the time until the file is written.
/// </summary>
public static class SaveWrite
{
    private sealed class UpgradeLikeSave : ISaveObject
    {
        public int level = 3;
        public float progress = 0.5f;
        public int[] history = [1, 2, 3, 4];
        public void Flush() { }
    }

    public static (double MainMicros, double MainBytes, double TotalMicros) Measure(int containers, int writes)
    {
        using var host = new HeadlessHost();
        var dir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        try
        {
            Application.SetDataPath(dir);
            SaveController.Init(0f, false, -1f);
            // Even indices get a SimpleIntSave and odd ones an UpgradeLikeSave, so 50 containers
            // make 25 of each.
            for (int i = 0; i < containers; i++)
            {
                if (i % 2 == 0) SaveController.GetSaveObject<SimpleIntSave>("key " + i)!.Value = i;
                else SaveController.GetSaveObject<UpgradeLikeSave>("key " + i);
            }
            // One save runs to its end untimed, so first-call costs stay out of the averages.
            SaveController.Save(true, true);
            SaveController.WaitForWrites();

            double main = 0, total = 0;
            long bytes = 0;
            for (int i = 0; i < writes; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                var watch = Stopwatch.StartNew();
                SaveController.Save(true, true);
                // The watch is read here but keeps running, so the total below includes this share
                // as well as the wait.
                main += watch.Elapsed.TotalMicroseconds;
                // The counter covers the calling thread alone; allocations on other threads are
                // not in this figure.
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                SaveController.WaitForWrites();
                total += watch.Elapsed.TotalMicroseconds;
            }
            return (main / writes, bytes / (double)writes, total / writes);
        }
        finally
        {
            SaveController.UnloadStatic();
            Directory.Delete(dir, true);
        }
    }
}
