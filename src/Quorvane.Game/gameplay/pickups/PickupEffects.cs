namespace Quorvane;

/// <summary>
/// What gates and boosters share when they are taken: the pick-up particle that ends in a clear,
/// the "BackInMiddle" shrink of their visuals (<see cref="PickupShrink"/>), and the buff or debuff sound.
/// </summary>
public static class PickupEffects
{
    public const string BACK_IN_MIDDLE = "BackInMiddle";
    public const string REVERSABLE_BOUNCE = "Reversable Bounce";
    public const float SHRINK_DURATION = 0.4f;

    /// <summary>Plays the element's own particle and has it clear the element when it ends.</summary>
    public static ParticleCase? PlayPickUp(ParticleSystem? particle, SimpleCallback onEnded)
    {
        if (!EngineObject.Exists(particle)) return null;
        var particleCase = particle!.PlayCase();
        particleCase?.SetOnDisabled(onEnded);
        return particleCase;
    }

    /// <summary>A playing pick-up particle that must not clear a later life of its pooled element.</summary>
    public static void Detach(ParticleCase? particleCase)
    {
        if (particleCase is null) return;
        particleCase.SetOnDisabled(null);
        particleCase.ForceDisable();
    }

    public static void PlaySound(bool positive) =>
        AudioController.PlaySound(positive ? AudioController.AudioClips.buff : AudioController.AudioClips.debuff);
}
