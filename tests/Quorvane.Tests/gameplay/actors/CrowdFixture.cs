/*
 * Builds the scene that the crowd tests run in and answers the player's outside calls itself. The
 * constructor puts this object into the static CrowdLinks slots as registry, run flow and
 * upgrades, so the latest fixture built is the one in use. Tests then start a level, which
 * requests characters and guns from here, and advance Host to let time pass. Dispose must run at
 * the end of each test to release the host and the log capture.
 */
using System.Numerics;

namespace Quorvane.Tests;

/// <summary>A headless crowd with a registry of plain characters and guns, and a run flow that records its calls.</summary>
public sealed class CrowdFixture : IDisposable, ICharacterRegistry, IRunFlow, IStatUpgrades
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// first GameObject is created there.
    /// </summary>
    public readonly HeadlessHost Host = new();
    public readonly LogCapture Logs = new();
    public readonly Dictionary<string, GunData> Guns = new();
    /// <summary>
    /// Player.Init picks these up, so a test that changes a value must call Init again before
    /// StartLevel.
    /// </summary>
    public readonly Dictionary<string, float> UpgradeValues = new() { ["Damage"] = 10f, ["FireRate"] = 2f, ["PlayerHealth"] = 5f };
    public readonly Template BulletTemplate;
    public PlayerBehavior Player = null!;
    public int Fails, Completes, SecondStages;

    public CrowdFixture(int slots = 25)
    {
        new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
        // The curve climbs from 0 to 1 at the halfway point and falls back to 0, so a tween using
        // it ends where it began.
        Ease.Init([new CustomEasingFunction("Reversable Bounce", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f)))]);
        // The links must be set before Player.Init at the end of the constructor, which already
        // needs the upgrade values.
        CrowdLinks.Registry = this;
        CrowdLinks.Flow = this;
        CrowdLinks.Upgrades = this;
        BulletTemplate = Template.Register("Test Bullet", root => root.AddComponent<BulletBehavior>());
        CharacterAnimations.Register();
        CharacterTemplates.Register();
        GunTemplates.Register();
        AddGun(new GunData { id = "default_gun", damageMultiplier = 1.5f, bulletRangeMultiplier = 1f });
        EngineLoop.Construct(() =>
        {
            var root = new GameObject("Player");
            Player = root.AddComponent<PlayerBehavior>();
            for (int i = 0; i < slots; i++)
            {
                var slot = new GameObject("slot", root.transform);
                // Spacing slots one unit apart along x makes expected positions easy to work out:
                // slot 4 is at x = 4.
                slot.transform.localPosition = new Vector3(i, 0f, 0f);
                Player.characterPositions.Add(slot.transform);
            }
        });
        Player.Init();
    }

    /// <summary>
    /// Data with an id already present replaces the earlier entry, and guns built before that keep
    /// the data they were given.
    /// </summary>
    public GunData AddGun(GunData data)
    {
        Guns[data.id] = data;
        return data;
    }

    public string DefaultGunId { get; set; } = "default_gun";
    public CharacterType LastRequested;
    /// <summary>
    /// This and LockedGun reach only bare characters; the template branch of GetDefaultCharacter
    /// ignores them.
    /// </summary>
    public bool LockNext;
    public string LockedGun = "";

    /// <summary>When set, characters are built from this registered template rather than as bare behaviours.</summary>
    public string? CharacterTemplate;

    /// <summary>
    /// Bare characters have health but no graphics, which suits tests of rules and positions. Tests
    /// that look at animators or materials need CharacterTemplate set, and it must name a
    /// registered template.
    /// </summary>
    public CharacterBehavior? GetDefaultCharacter(CharacterType type)
    {
        LastRequested = type;
        if (CharacterTemplate is not null)
        {
            var built = EngineObject.Instantiate(Template.Find(CharacterTemplate)!).GetComponent<CharacterBehavior>()!;
            built.SetData(new CharacterData { id = "c", characterType = type, shootingImpactType = ShootingImpactType.Both });
            return built;
        }
        CharacterBehavior character = null!;
        EngineLoop.Construct(() =>
        {
            var go = new GameObject("Character");
            character = go.AddComponent<CharacterBehavior>();
            character.healthBehavior = go.AddComponent<HealthBehavior>();
        });
        character.SetData(new CharacterData { id = "c", characterType = type, isGunLocked = LockNext, lockedGunId = LockedGun });
        return character;
    }

    public GunBehavior? GetGun(string id)
    {
        if (!Guns.TryGetValue(id, out var data))
        {
            // Logged as an error as well as returning null, so a mistyped id shows up in Logs.
            Log.Error("Gun with id " + id + " is not found.");
            return null;
        }
        GunBehavior gun = null!;
        EngineLoop.Construct(() =>
        {
            var go = new GameObject("Gun " + id);
            gun = go.AddComponent<GunBehavior>();
            gun.bulletTemplate = BulletTemplate;
        });
        gun.SetData(data);
        return gun;
    }

    public bool IsGameplayActive { get; set; } = true;
    public int StageId { get; set; } = 1;
    public bool IsInvulnerableAfterRevive { get; set; }
    public float InvulnerabilityAfterReviveDuration { get; set; } = 2f;
    public void OnGameFail() => Fails++;
    public void OnLevelComplete() => Completes++;
    public void ReachedSecondStage() { SecondStages++; StageId = 2; }
    public void OnChestReached() => IsGameplayActive = false;
    /// <summary>
    /// Counts the completion at once, whatever the delay, and returns no tween. Completes therefore
    /// rises the same way for this call and for OnLevelComplete.
    /// </summary>
    public TweenCase? CompleteLevelAfter(float delay) { Completes++; return null; }

    public bool TryGetCurrentValue(string upgradeType, out float value) => UpgradeValues.TryGetValue(upgradeType, out value);

    public CharacterBehavior this[int index] => Player.Characters[index];

    public void Dispose()
    {
        Logs.Dispose();
        Host.Dispose();
    }
}
