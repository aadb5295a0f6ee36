namespace Quorvane;

/// <summary>Turns vibration requests into a platform's vibrations.</summary>
public abstract class BaseHapticWrapper
{
    public abstract void Init();

    public abstract void Play(float duration, float intensity);

    public abstract void Play(string patternID);

    public abstract void RegisterPattern(HapticPattern pattern);

    /// <summary>Runs a platform call; a failure is logged and swallowed so the game goes on.</summary>
    protected static void Try(Action action, string errorMessage)
    {
        try { action(); }
        catch (Exception e)
        {
            Engine.Core.Log.Error($"[Haptic]: {errorMessage}");
            Engine.Core.Log.Exception(e);
        }
    }

    protected static void Log(string message)
    {
        if (Haptic.VerboseLogging) Engine.Core.Log.Info($"[Haptic]: {message}");
    }
}
