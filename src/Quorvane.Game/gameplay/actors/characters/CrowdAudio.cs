namespace Quorvane;

/// <summary>
/// The shot sound every crowd member plays. One handler for the whole crowd: with its short minimum
/// delay and rising pitch a volley of twenty guns is a quick rattle, not twenty sounds on top of each other.
/// </summary>
public static class CrowdAudio
{
    private static AudioClipHandler? shot;

    static CrowdAudio() => EngineServices.OnReset(() =>
    {
        shot?.Unload();
        shot = null;
    });

    public static AudioClipHandler ShotClipHandler
    {
        get
        {
            if (shot is not null) return shot;
            shot = new AudioClipHandler
            {
                audioType = AudioType.Sound,
                clipVolume = 0.55f,
                advancedSettings = true,
                minDelay = 0.06f,
                dynamicPitch = true,
                pitchRange = new DuoFloat(0.9f, 1.15f),
                pitchSteps = 6,
                pitchResetTime = 0.4f,
            };
            shot.Init();
            return shot;
        }
    }
}
