using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quorvane.Engine.Raylib;

namespace Quorvane.Bench;

/// <summary>
/// Window frames of a crowd of 20 running with 50 world labels and its 20 health bars shown, against
/// the same run with them hidden. The two alternate every 30 frames, so both see the same stretch of
/// road and the same load from whatever else the machine runs; the first frames after each switch are
/// not counted. Each stretch with them is set against the stretches on either side without them.
/// </summary>
public static class WorldUiWindow
{
    private const int Crowd = 20;
    private const int Phase = 30;
    private const int Settle = 4;

    public static void Run(int frames, int labelCount = 50, bool bars = true)
    {
        var dataDir = Directory.CreateTempSubdirectory("quorvane-bench-").FullName;
        using var host = BenchGame.Open(new RaylibHostOptions { Frames = frames }, dataDir);
        DebugCommands.Queue(string.Create(CultureInfo.InvariantCulture, $"crowd.run {Crowd} shotgun noshoot"));
        var clock = Stopwatch.StartNew();
        double last = 0;
        var stretch = new List<double>();
        var medians = new List<double>();
        int counted = 0, shownCount = 0;
        GameObject? labels = null;
        bool shown = false;
        EngineLoop.AfterUpdate += () =>
        {
            Application.targetFrameRate = 10_000;
            double now = clock.Elapsed.TotalMilliseconds;
            double frame = now - last;
            last = now;
            if (PlayerBehavior.Instance is not { } player || player.CharactersCount < Crowd) return;
            labels ??= PlaceLabels(player.transform, labelCount);
            if (counted % Phase >= Settle && counted > 0) stretch.Add(frame);
            counted++;
            bool show = counted / Phase % 2 == 1;
            if (show != shown || counted == 1)
            {
                if (stretch.Count > 0) medians.Add(Median(stretch));
                stretch.Clear();
                shown = show;
                labels.SetActive(show);
                shownCount = bars ? ShowBars(player, show) : 0;
            }
        };
        host.Run();
        // medians[0] is a stretch without, then they alternate.
        var ratios = new List<double>();
        var costs = new List<double>();
        for (int k = 1; k + 1 < medians.Count; k += 2)
        {
            double around = (medians[k - 1] + medians[k + 1]) / 2;
            ratios.Add(medians[k] / around);
            costs.Add(medians[k] - around);
        }
        var without = new List<double>();
        for (int k = 0; k < medians.Count; k += 2) without.Add(medians[k]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window, crowd of {Crowd} running, {labelCount} labels and {shownCount} health bars shown and hidden by turns ({ratios.Count} pairs): median frame {Median(without):F2} ms without, ratio {Median(ratios):F3} (quartiles {Quartile(ratios, 1):F3}..{Quartile(ratios, 3):F3}), world UI {Median(costs):F2} ms/frame"));
        try { Directory.Delete(dataDir, true); }
        catch (IOException) { }
    }

    // The median, not the mean: other work on the machine lands on a few frames of either phase.
    private static double Quartile(List<double> values, int quarter)
    {
        values.Sort();
        return values.Count == 0 ? double.NaN : values[Math.Min(values.Count - 1, values.Count * quarter / 4)];
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>Labels of gate values and health down the road, riding with the crowd so they stay in view.</summary>
    private static GameObject PlaceLabels(Transform player, int count)
    {
        var root = new GameObject("Bench Labels", player);
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("Label", root.transform);
            go.transform.localPosition = new Vector3((i % 5 - 2) * 1.4f, 1.5f + i % 3 * 0.7f, 3f + i * 1.2f);
            var label = go.AddComponent<TextLabel>();
            label.text = (i % 3) switch { 0 => "+" + (i + 2).ToString(CultureInfo.InvariantCulture), 1 => "x2", _ => (i * 7).ToString(CultureInfo.InvariantCulture) };
            label.fontSize = 0.5f;
            label.outlineColor = new Engine.Core.Color(0.1f, 0.1f, 0.2f, 0.9f);
        }
        root.SetActive(false);
        return root;
    }

    private static int ShowBars(PlayerBehavior player, bool show)
    {
        int count = 0;
        var characters = player.Characters;
        for (int i = 0; i < characters.Count; i++)
        {
            var bar = characters[i].transform.Find("Healthbar");
            if (bar is null) continue;
            bar.gameObject.SetActive(show);
            if (bar.gameObject.GetComponent<CanvasGroup>() is { } group) group.alpha = 1f;
            count++;
        }
        return count;
    }
}
