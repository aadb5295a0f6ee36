namespace Quorvane.Engine.Particles;

/// <summary>
/// The particles' own random stream, so effects never shift the draws gameplay makes from
/// <see cref="RandomSource"/>; reset with the engine so runs repeat exactly.
/// </summary>
internal static class ParticleRandom
{
    private static uint state = 0x9E3779B9u;

    static ParticleRandom() => EngineServices.OnReset(() => state = 0x9E3779B9u);

    /// <summary>A float in [0, 1).</summary>
    public static float Value()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    public static float Signed() => Value() * 2f - 1f;

    public static System.Numerics.Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new System.Numerics.Vector3(Signed(), Signed(), Signed());
            float sq = v.LengthSquared();
            if (sq <= 1f && sq > 1e-8f) return v;
        }
    }
}
