/*
 * Builds the world that obstacle and drop tests run in, on top of a CrowdFixture it owns. The
 * constructor sets things up in order: paths, saving, templates, particles, sounds, currency,
 * drops, and last the crowd's level start. Tests then make obstacles with Obstacle, step Host, and
 * read Money, Coins and Destroyed. Much of what it sets up is static, so a test should hold one
 * fixture at a time and dispose it.
 */
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>
/// The crowd fixture with what obstacles and drops need around it: the real obstacle and drop
/// templates, the particles, a saved money balance whose currency throws coins, and the drop service
/// on the shipped settings.
/// </summary>
public sealed class ObstacleFixture : IDisposable
{
    public readonly CrowdFixture Crowd;
    /// <summary>
    /// A new folder for each fixture, so the saved balances of different tests can't mix.
    /// </summary>
    public readonly string DataDir = Directory.CreateTempSubdirectory("quorvane-obstacle-").FullName;
    /// <summary>
    /// Goes up with each OnObstacleDestroyed event, whichever obstacle raised it, so a test with
    /// several obstacles reads their sum.
    /// </summary>
    public int Destroyed;
    private readonly ObstacleCallback countDestroyed;

    /// <param name="bodies">Characters built from the real humanoid template, with their colliders, rather than as bare behaviours.</param>
    public ObstacleFixture(float characterHealth = 5f, int characters = 1, DropableItemSettings? settings = null, bool bodies = false)
    {
        Crowd = new CrowdFixture();
        if (bodies) Crowd.CharacterTemplate = CharacterTemplates.HUMANOID;
        // Set before the crowd is initialised and started, so the value is there when the
        // characters are made.
        Crowd.UpgradeValues["PlayerHealth"] = characterHealth;
        Crowd.Player.Init();
        // Both paths come before their first use: saving starts on the next lines, and the shipped
        // drop settings are loaded from the content folder further down.
        Application.SetDataPath(DataDir);
        Application.contentPath = Path.Combine(AppContext.BaseDirectory, "content");
        SaveController.Init(0f, true, -1f);
        LevelTemplates.Register();
        ParticleEffects.Register();
        ParticlesController particles = null!;
        // The component is made inside Construct and caught in the local, which is null until
        // then. Its list has to be filled before Init.
        EngineLoop.Construct(() => particles = new GameObject("Particles").AddComponent<ParticlesController>());
        particles.particles = ParticleEffects.Particles();
        particles.Init();
        GameClips.Register();
        CurrencyClips.Register();
        AudioController.Init(new AudioClips
        {
            objectHit = NamedAssets.Find<AudioClip>(GameClips.HIT),
            obstcleDestroyed = NamedAssets.Find<AudioClip>(GameClips.SMASH),
            heal = NamedAssets.Find<AudioClip>(GameClips.HEAL),
        }, 8);
        // The balance starts at 0, so Money reads as the sum a test has collected. The drop
        // template and sound are set before the currencies are initialised with this data.
        var money = EconomyFixture.Money(0);
        money.currencies[0].data.dropTemplate = Template.Find(DropTemplates.MONEY);
        money.currencies[0].data.pickUpSound = NamedAssets.Find<AudioClip>(CurrencyClips.COIN_PICKUP);
        CurrencyController.Init(money);
        Drop.Initialise(settings ?? ContentLoader.Load<DropableItemSettings>(DropableItemSettings.CONTENT_FILE));
        countDestroyed = _ => Destroyed++;
        ObstacleBehavior.OnObstacleDestroyed += countDestroyed;
        Crowd.Player.StartLevel(CharacterType.Humanoid);
        // StartLevel already brings the first character, so the loop starts at 1 and adds the
        // rest.
        for (int i = 1; i < characters; i++) Crowd.Player.AddCharacter(Crowd.GetDefaultCharacter(CharacterType.Humanoid));
    }

    public HeadlessHost Host => Crowd.Host;
    public LogCapture Logs => Crowd.Logs;
    public PlayerBehavior Player => Crowd.Player;
    public CharacterBehavior this[int index] => Crowd[index];
    public static int Money => CurrencyController.Get(CurrencyType.Money);

    /// <summary>
    /// Makes an obstacle at Z 10 straight from its template, without a level. By default it throws
    /// two coins of 3, so smashing it and collecting both pays 6.
    /// </summary>
    public ObstacleBehavior Obstacle(int health, DropableItemType drop = DropableItemType.Money, int count = 2, float value = 3f, string template = ObstacleTemplates.CRATE)
    {
        var obstacle = EngineObject.Instantiate(Template.Find(template)!).GetComponent<ObstacleBehavior>()!;
        obstacle.Init(new ObstacleLevelData
        {
            id = "crate",
            position = new Vector3(0f, 0f, 10f),
            health = health,
            dropType = drop,
            dropItemsCount = count,
            dropItemValue = value,
        });
        return obstacle;
    }

    /// <summary>Every coin still on (or over) the road.</summary>
    public static List<ItemDropBehaviour> Coins()
    {
        var list = new List<ItemDropBehaviour>();
        var pool = CurrencyController.GetCurrency(CurrencyType.Money)!.Data.DropPool!;
        // The pool keeps collected and cleared coins as inactive objects, so the active ones are
        // those still out.
        foreach (var go in pool.PooledObjects)
            if (go.activeInHierarchy) list.Add(go.GetComponent<ItemDropBehaviour>()!);
        return list;
    }

    public void Dispose()
    {
        // Waits for pending saves first, as a write still running could hold or refill the folder
        // being deleted. A folder that can't be removed because of an IOException doesn't fail the
        // test.
        SaveController.WaitForWrites();
        Crowd.Dispose();
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
    }
}
