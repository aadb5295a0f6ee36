namespace Quorvane;

/// <summary>Every clip the game plays, by use; set in content by clip name.</summary>
public sealed class AudioClips
{
    public AudioClip? buttonSound;
    public AudioClip? objectHit;
    public AudioClip? shot;
    public AudioClip? obstcleDestroyed;
    public AudioClip? buff;
    public AudioClip? debuff;
    public AudioClip? win;
    public AudioClip? lose;
    public AudioClip? heal;
    public AudioClip? reward;
    public AudioClip? Spin;
    public AudioClip? SpinReward;
    public AudioClip?[] screams = Array.Empty<AudioClip?>();
    public AudioClipHandler shotClipHandler = new();
}
