/*
 * Tells a scripted banner or interstitial load whether to succeed.
 */
namespace Quorvane;

public enum ScriptedLoadOutcome
{
    Ok = 0,
    Fail = 1,
}
