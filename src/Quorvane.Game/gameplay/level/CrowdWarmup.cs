namespace Quorvane;

/// <summary>
/// Makes, while a level loads, the characters and guns its crowd can come to hold, so a "+N" gate,
/// a character booster or a gun gate in play finds them made: as many of each character as the
/// level can give (the one it starts with, a revive, every gate and booster), up to the crowd's cap,
/// and that many of each gun the crowd can carry.
/// </summary>
public static class CrowdWarmup
{
    /// <summary>The first character and one brought back by a revive.</summary>
    private const int START_AND_REVIVE = 2;

    private static readonly Dictionary<string, int> Characters = new();
    private static readonly HashSet<string> Guns = new();

    static CrowdWarmup() => EngineServices.OnReset(() =>
    {
        Characters.Clear();
        Guns.Clear();
    });

    public static void Run(SkinsManager skins, LevelData level)
    {
        var first = skins.DefaultCharacterId(level.characterType);
        if (first is not null) Add(first, START_AND_REVIVE);
        foreach (var gate in level.gatesData)
        {
            if (gate.gateType == GateType.GiveCharacter) Add(gate.explicitId, Math.Max(gate.charactersAmount, 1));
            else if (gate.gateType == GateType.GiveWeapon) Guns.Add(gate.explicitId);
        }
        foreach (var booster in level.boostersData)
        {
            if (booster.boosterType == BoosterType.GiveCharacter) Add(booster.explicitId, 1);
            else if (booster.boosterType == BoosterType.GiveWeapon) Guns.Add(booster.explicitId);
        }
        int crowd = 0;
        foreach (var (id, count) in Characters)
        {
            int made = Math.Min(count, PlayerBehavior.MAX_CHARACTERS);
            skins.ReserveCharacters(id, made);
            crowd += made;
            if (skins.Database.GetCharacterData(id) is { IsGunLocked: true } data) Guns.Add(data.LockedGunId);
        }
        crowd = Math.Min(crowd, PlayerBehavior.MAX_CHARACTERS);
        Guns.Add(skins.DefaultGunId);
        // A gun booster shows one of its own besides those the crowd takes.
        foreach (var id in Guns)
        {
            skins.ReserveGuns(id, crowd + 1);
            ReserveBullets(skins, level, id, crowd);
        }
        Characters.Clear();
        Guns.Clear();
    }

    /// <summary>
    /// Makes the bullets a crowd of <paramref name="crowd"/> carrying the gun keeps in the air at the
    /// fastest rate and the longest range the level's gates and boosters can give it.
    /// </summary>
    public static void ReserveBullets(SkinsManager skins, LevelData level, string gunId, int crowd)
    {
        var data = skins.Database.GetGunData(gunId);
        var stats = PlayerBehavior.Instance?.PlayerStats;
        if (data is null || stats is null || skins.PeekGun(gunId)?.bulletTemplate is not { } bullet) return;
        float rate = Bound(level, GateType.FireRate, BoosterType.FireRate, stats.FireRate, 0f) * data.fireRateMultiplier;
        float range = Bound(level, GateType.Range, BoosterType.Range, stats.BulletRange, data.bulletRangeMultiplier);
        BulletPools.Get(bullet).Reserve(crowd * BulletsInAir(data, rate, range));
    }

    /// <summary>A character shoots once a frame at the most.</summary>
    private const float MOST_SHOTS_A_SECOND = 60f;

    /// <summary>One character's bullets in the air at once: each volley for as long as a bullet flies, and the one leaving the barrel.</summary>
    public static int BulletsInAir(GunData gun, float fireRate, float range)
    {
        float life = range / Math.Max(gun.bulletSpeed, 1f);
        float shots = MathF.Ceiling(life * Math.Clamp(fireRate, 0f, MOST_SHOTS_A_SECOND)) + 1f;
        return Math.Max(gun.bulletsCount, 1) * (int)Math.Min(shots, MOST_SHOTS_A_SECOND * 10f);
    }

    /// <summary>
    /// The most a stat can reach in the level: the crowd's own value, then every gate and booster of
    /// the stat that raises it, taken in the order that raises it most (sums before products).
    /// </summary>
    private static float Bound(LevelData level, GateType gateType, BoosterType boosterType, float own, float start)
    {
        float value = StatModifier.Plus(own).ApplyValue(start);
        for (int pass = 0; pass < 2; pass++)
        {
            bool products = pass == 1;
            foreach (var gate in level.gatesData)
                if (gate.gateType == gateType) value = Raise(value, gate.operationType, gate.numericalValue, products);
            foreach (var booster in level.boostersData)
                if (booster.boosterType == boosterType) value = Raise(value, booster.operationType, booster.numericalValue, products);
        }
        return float.IsFinite(value) ? value : own;
    }

    private static float Raise(float value, OperationType operation, float operand, bool products)
    {
        if ((operation == OperationType.Multiply) != products) return value;
        float raised = BoosterHelper.ApplyBoosterToValue(operation, value, operand);
        return raised > value ? raised : value;
    }

    private static void Add(string id, int count) => Characters[id] = Characters.GetValueOrDefault(id) + count;
}
