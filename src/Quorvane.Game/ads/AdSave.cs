namespace Quorvane;

/// <summary>The forced-ad switch: while it is off no banner or interstitial is requested or shown.</summary>
public sealed class AdSave : ISaveObject
{
    public bool IsForcedAdEnabled = true;

    public void Flush() { }
}
