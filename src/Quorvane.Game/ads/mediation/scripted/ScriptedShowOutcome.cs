namespace Quorvane;

/// <summary>
/// What a shown ad of the scripted SDK does: wait for its on-screen buttons, run to its end (closed,
/// and for a rewarded video rewarded first), close early without the reward, fail to show, or open
/// and then fail.
/// </summary>
public enum ScriptedShowOutcome
{
    Manual = 0,
    Complete = 1,
    CloseEarly = 2,
    Fail = 3,
    FailAfterOpen = 4,
}
