/*
 * Holds the generator's tuning as plain data, grouped from the general to the particular: how many
 * elements a line gets, which kind each is, which variant of that kind, and a weighted list of
 * settings for the variant. Character and weapon variants list an explicit id with an amount,
 * while the numerical ones list a value range with its rounding. Lists start empty and chances
 * start at 0, so a new instance favours nothing until it is filled.
 */
namespace Quorvane.LevelEditor;

/// <summary>
/// The settings of the level-authoring generator, which fills level files ahead of time. The game itself
/// never reads them. Chances are weights between 0 and 1.
/// </summary>
public sealed class LevelGeneratorDatabase
{
    public int linesAmount;
    /// <summary>
    /// Starts switched off, so the 0 beside it is only a placeholder until the toggle is turned on.
    /// </summary>
    public FloatToggle overrideLineOffset = new(false, 0f);
    public float singleElementPerLineChance;
    public EditorSingleItemPerLinePositionType singleItemSpawnPositionType;
    public float twoElementsPerLineChance;
    public float thereElementsPerLineChance;

    public float gatesChance;
    public float characterGateChance;
    public List<WeightedItem<ExplicitGateAndBoosterSettings>> characterGateOptions = new();
    public float weaponGateChance;
    public List<WeightedItem<ExplicitGateAndBoosterSettings>> weaponGateOptions = new();
    public float healthGateChance;
    /// <summary>
    /// Numerical gates use GateGenerationSettings, which adds updateOnHit and step to the range;
    /// the numerical boosters below use BoosterGenerationSettings, which has neither.
    /// </summary>
    public List<WeightedItem<GateGenerationSettings>> healthGateSettings = new();
    public float damageGateChance;
    public List<WeightedItem<GateGenerationSettings>> damageGateSettings = new();
    public float fireRateGateChance;
    public List<WeightedItem<GateGenerationSettings>> fireRateGateSettings = new();
    public float rangeGateChance;
    public List<WeightedItem<GateGenerationSettings>> rangeGateSettings = new();
    public float moneyGateChance;
    public List<WeightedItem<GateGenerationSettings>> moneyGateSettings = new();

    public float boostersChance;
    public float characterBoosterChance;
    public List<WeightedItem<ExplicitGateAndBoosterSettings>> characterBoosterOptions = new();
    public float weaponBoosterChance;
    public List<WeightedItem<ExplicitGateAndBoosterSettings>> weaponBoosterOptions = new();
    public float healthBoosterChance;
    public List<WeightedItem<BoosterGenerationSettings>> healthBoosterSettings = new();
    public float damageBoosterChance;
    public List<WeightedItem<BoosterGenerationSettings>> damageBoosterSettings = new();
    public float fireRateBoosterChance;
    public List<WeightedItem<BoosterGenerationSettings>> fireRateBoosterSettings = new();
    public float rangeBoosterChance;
    public List<WeightedItem<BoosterGenerationSettings>> rangeBoosterSettings = new();

    public float obstaclesChance;
    /// <summary>
    /// Obstacle and enemy settings each carry their own weighted drops through DropSettingsPicker,
    /// where an empty list means no drop.
    /// </summary>
    public List<WeightedItem<ObstacleGenerationSettings>> obstacleGenerationSettings = new();
    public float enemiesChance;
    public List<WeightedItem<EnemyGenerationSettings>> enemyGenerationSettings = new();

    public string roadType = "";
    public string environmentType = "";

    /// <summary>
    /// An exact comparison with 0 is enough for a chance that is set rather than computed; any
    /// other value, however small, makes this false.
    /// </summary>
    public bool NoSingleElementsPerLile => singleElementPerLineChance == 0f;
}
