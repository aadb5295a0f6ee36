using System.Numerics;

namespace Quorvane.Tests;

/// <summary>
/// A level of the real enemy template over the level fixture, with a test gun whose slow bullets stay
/// in the air long enough to be counted, floating damage texts, and the run started.
/// </summary>
public sealed class EnemyFixture : IDisposable
{
    public const string GUN = "test_pistol";
    public readonly LevelFixture Level;
    public readonly List<EnemyLevelData> Records;

    public EnemyFixture(params EnemyLevelData[] enemies)
    {
        Records = new List<EnemyLevelData>(enemies);
        var level = LevelFixture.NewLevel("enemies", roads: 6);
        level.enemiesData.AddRange(enemies);
        var db = LevelFixture.Database(level);
        // Coins to count: the money currency throws them through the drop service on the shipped settings.
        var money = EconomyFixture.Money(0);
        money.currencies[0].data.dropTemplate = Template.Find(DropTemplates.MONEY);
        Level = new LevelFixture(db, money: money, beforeWake: () =>
        {
            Ease.Init([new CustomEasingFunction("Reversable Bounce", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f)))]);
            CharacterAnimations.Register();
            FloatingTextTemplates.Register();
            var bullet = Template.Register("Test Enemy Bullet", root =>
            {
                root.AddComponent<BulletBehavior>();
                Shapes.Trigger(root, Vector3.Zero, new Vector3(0.1f));
            });
            db.gunsData.Add(new GunData { id = GUN, bulletSpeed = 1f, bulletsCount = 1, bulletRangeMultiplier = 1f,
                template = Template.Register("Test Enemy Gun", root => root.AddComponent<GunBehavior>().bulletTemplate = bullet) });
        });
        CombatLayers.Configure();
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        Drop.Initialise(ContentLoader.Load<DropableItemSettings>(DropableItemSettings.CONTENT_FILE));
        EngineLoop.Construct(() =>
        {
            var texts = new GameObject("Texts").AddComponent<FloatingTextController>();
            texts.floatingTextCases = FloatingTextTemplates.Cases();
            texts.Init();
        });
        GameController.StartLevel();
        Host.Step();
    }

    public HeadlessHost Host => Level.Host;
    public LogCapture Logs => Level.Logs;
    public IReadOnlyList<EnemyBehavior> Enemies => LevelController.LevelSpawner!.Enemies;
    public EnemyBehavior this[int index] => Enemies[index];

    public static EnemyLevelData Armed(float z, float health = 10f, float fireRate = 2f, string gun = GUN) =>
        new() { id = "grunt", gunId = gun, position = new Vector3(0f, 0f, z), health = health, damage = 1f, fireRate = fireRate };

    /// <summary>Bullets of the enemy's gun in flight (they fly slowly, so every recent shot is still counted).</summary>
    public static int ShotsOf(EnemyBehavior enemy) => enemy.GunBehavior?.BulletPool?.ActiveCount ?? 0;

    /// <summary>A crowd detector standing over the enemy, as the crowd's would on arriving.</summary>
    public GameObject DetectorAt(EnemyBehavior enemy)
    {
        GameObject go = null!;
        EngineLoop.Construct(() =>
        {
            go = new GameObject("Detector") { layer = CombatLayers.Player };
            go.transform.position = enemy.transform.position;
            Shapes.Trigger(go, Vector3.Zero, new Vector3(4f));
            go.AddComponent<TargetDetector>();
        });
        return go;
    }

    public void Dispose() => Level.Dispose();
}
