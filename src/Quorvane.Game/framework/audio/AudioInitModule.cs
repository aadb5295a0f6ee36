namespace Quorvane;

/// <summary>Brings the audio service up: the positional settings first, then the clips and the pool.</summary>
[RegisterModule("Audio Controller", true, 0)]
public sealed class AudioInitModule : InitModule
{
    public AudioClips? audioSettings;
    [ContentRange(1, 64)] public int audioSourcesPoolSize = 4;
    [ContentRange(0.1, 1000)] public float maxDistance = 30f;
    [ContentRange(0, 360)] public float spread = 180f;
    public AnimationCurve rolloffCurve = AudioController.DefaultRolloff();

    public override string ModuleName => "Audio Controller";

    public override void CreateComponent()
    {
        AudioController.OverrideDefault3DAudioSettings(maxDistance, spread, rolloffCurve);
        AudioController.Init(audioSettings, audioSourcesPoolSize);
    }
}
