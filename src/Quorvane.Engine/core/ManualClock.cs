/*
 * Time stands at zero until Advance moves it.
 */
namespace Quorvane.Engine.Core;

public sealed class ManualClock : IRealClock
{
    public TimeSpan Elapsed { get; private set; }
    public void Advance(double seconds) => Elapsed += TimeSpan.FromSeconds(seconds);
}
