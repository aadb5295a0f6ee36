using System.Globalization;

namespace Quorvane.Bench;

/// <summary>The pellets in the air over the measured frames: a volley lands all at once, so one frame's count says little.</summary>
public sealed class PelletTally
{
    private long total;

    public int Frames { get; private set; }
    public int Min { get; private set; } = int.MaxValue;
    public int Max { get; private set; }

    public int Mean => Frames == 0 ? 0 : (int)Math.Round(total / (double)Frames);

    public void Add(int pellets)
    {
        total += pellets;
        Frames++;
        if (pellets < Min) Min = pellets;
        if (pellets > Max) Max = pellets;
    }

    public override string ToString() => Frames == 0
        ? "no pellets counted"
        : string.Create(CultureInfo.InvariantCulture, $"{Mean} pellets in the air (mean of {Frames} frames, {Min} to {Max})");
}
