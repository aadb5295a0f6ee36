namespace Quorvane;

/// <summary>How the scripted SDK answers its initialisation: hang never answers.</summary>
public enum ScriptedInitOutcome
{
    Success = 0,
    Failure = 1,
    Hang = 2,
}
