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
        foreach (var id in Guns) skins.ReserveGuns(id, crowd + 1);
        Characters.Clear();
        Guns.Clear();
    }

    private static void Add(string id, int count) => Characters[id] = Characters.GetValueOrDefault(id) + count;
}
