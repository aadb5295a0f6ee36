/*
 * Holds the player's crowd together: who stands on which slot, what they carry, how strong they
 * are and whether they shoot. Init must run first, since it claims the static instance and the
 * default gun; StartLevel then empties the crowd, seeds the modifier lists with the base stats and
 * adds the first character. Later joins, gates, boosters and gun changes end in a recalculation of
 * each character concerned from those shared lists. A character at index i of the list stands on
 * slot i, and joins and deaths both preserve that pairing. When the last character dies, the run's
 * flow is told to fail or complete the level.
 */
namespace Quorvane;

/// <summary>
/// The crowd: its characters on their formation slots, the stat modifier lists that gates and
/// boosters feed, shooting while the pointer is held, and the end of the run when the last one dies.
/// </summary>
public sealed class PlayerBehavior : Behaviour
{
    /// <summary>The most characters a crowd holds; past it every one is a pooled object that shoots, moves and is drawn, each frame.</summary>
    public const int MAX_CHARACTERS = CharacterData.MAX_IN_CROWD;

    private const float SlotStep = 0.5f;
    private const float AimAfterAdd = 0.1f;
    private const float AimAfterMove = 0.55f;

    private static PlayerBehavior? instance;

    /// <summary>
    /// Registered once per process, so an engine reset drops the static reference along with the
    /// other services.
    /// </summary>
    static PlayerBehavior() => EngineServices.OnReset(() => instance = null);

    public PlayerStats playerStats = new();
    public TargetDetector? targetDetector;
    /// <summary>
    /// Starts as the authored slots and grows when characters join beyond them. At least one is
    /// needed, because appended slots are measured from the last.
    /// </summary>
    public List<Transform> characterPositions = new();

    public float CurrentSideShift { get; set; }
    public float AimingPositionOffsetX { get; set; }

    /// <summary>
    /// Index i stands on characterPositions[i], with no gaps.
    /// </summary>
    private readonly List<CharacterBehavior> characters = new();
    /// <summary>
    /// After StartLevel the first entry of each list is the base stat. The getters hand out the
    /// live lists, so whoever adds to one directly must call RecalculateStats afterwards; the
    /// Register methods do both.
    /// </summary>
    private readonly List<StatModifier> damageModifiers = new();
    private readonly List<StatModifier> rangeModifiers = new();
    private readonly List<StatModifier> fireRateModifiers = new();

    public CharacterType CharacterType { get; private set; }
    public string GunId { get; private set; } = "";
    public bool IsShooting { get; private set; }
    public bool IsMovingForward { get; private set; }
    public bool ShouldMoveSideways { get; private set; }

    public event SimpleCallback? Cleared;

    /// <summary>
    /// The pending end of the invulnerability after a revive, or null once it has run.
    /// </summary>
    private TweenCase? immortalityCase;
    // The aim is taken again a moment after the crowd changes; one timer for joins and one for the
    // moves after a death, each started again by the next change, so joining makes no delayed call.
    private readonly ReplayableTween aimAfterAdd;
    private readonly ReplayableTween aimAfterMove;
    private readonly SimpleCallback removeImmortality;

    public PlayerBehavior()
    {
        Func<bool> live = () => EngineObject.Exists(this);
        aimAfterAdd = ReplayableTween.Timer(RecalculateAimingPosition, live);
        aimAfterMove = ReplayableTween.Timer(RecalculateAimingPosition, live);
        // Kept in a field so that each revive passes the same delegate instead of allocating one.
        removeImmortality = RemoveImmortality;
    }

    public static PlayerBehavior? Instance => instance;

    public PlayerStats PlayerStats => playerStats;
    public IReadOnlyList<CharacterBehavior> Characters => characters;
    public int CharactersCount => characters.Count;
    public List<StatModifier> DamageModifiers => damageModifiers;
    public List<StatModifier> RangeModifiers => rangeModifiers;
    public List<StatModifier> FireRateModifiers => fireRateModifiers;

    protected override void Awake()
    {
        CombatLayers.Configure();
        // Stays off until StartLevel switches it on.
        if (targetDetector is not null) targetDetector.gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        characters.Clear();
        IsShooting = false;
        if (EngineObject.Exists(targetDetector))
        {
            targetDetector!.Clear();
            targetDetector.gameObject.SetActive(false);
        }
        ClearModifiers();
        // The delayed call would otherwise still reach this crowd after it is gone.
        immortalityCase.KillActive();
        // Another crowd may have claimed the reference in its own Init; it must keep it.
        if (instance == this) instance = null;
    }

    public void Init()
    {
        instance = this;
        if (characterPositions.Count == 0)
            Log.Error($"The crowd '{name}' has no formation slots; characters cannot join it.");
        playerStats.Init();
        GunId = CrowdLinks.Registry?.DefaultGunId ?? "";
        // Characters already in the list are bound again to their slots with the current health
        // value.
        for (int i = 0; i < characters.Count; i++)
            characters[i].Init(this, characterPositions[i], playerStats.Health);
    }

    public void StartLevel(CharacterType characterType)
    {
        // Must come first: it empties the lists and switches the detector off, both of which are
        // set up again below.
        Clear();
        CharacterType = characterType;
        if (targetDetector is not null)
        {
            targetDetector.gameObject.SetActive(true);
            targetDetector.Init();
        }
        // Seeded before the character joins, because joining computes its stats from these lists.
        // The upgrade is read here, so a stage bought between runs counts from the next
        // StartLevel.
        damageModifiers.Add(StatModifier.Plus(playerStats.Damage));
        fireRateModifiers.Add(StatModifier.Plus(playerStats.FireRate));
        rangeModifiers.Add(StatModifier.Plus(playerStats.bullerRange));
        AddCharacter(CrowdLinks.Registry?.GetDefaultCharacter(characterType));
    }

    public void Clear()
    {
        if (EngineObject.Exists(this))
        {
            transform.position = Vector3.Zero;
            if (EngineObject.Exists(targetDetector))
            {
                targetDetector!.Clear();
                targetDetector.gameObject.SetActive(false);
            }
        }
        if (characters.Count > 0)
        {
            for (int i = 0; i < characters.Count; i++)
                if (EngineObject.Exists(characters[i])) characters[i].Clear();
            characters.Clear();
        }
        IsShooting = false;
        ClearModifiers();
        BulletPools.ReturnAll();
        // Raised last, so handlers see an empty crowd and empty lists. StartLevel clears too, so
        // they also hear it at the start of a level, and they stay subscribed afterwards.
        Cleared?.Invoke();
    }

    private void ClearModifiers()
    {
        damageModifiers.Clear();
        rangeModifiers.Clear();
        fireRateModifiers.Clear();
    }

    /// <summary>
    /// Takes ownership of the character: when there is no slot or the crowd is full, its object is
    /// destroyed. Nothing is returned, so a caller that must know whether it joined compares
    /// CharactersCount before and after.
    /// </summary>
    public void AddCharacter(CharacterBehavior? character)
    {
        if (character is null)
        {
            Log.Error($"The crowd '{name}' was given no character to add; nothing joins.");
            return;
        }
        if (characterPositions.Count == 0)
        {
            Log.Error($"The crowd '{name}' has no formation slots; the character '{character.name}' cannot join.");
            EngineObject.Destroy(character.gameObject);
            return;
        }
        if (characters.Count >= MAX_CHARACTERS)
        {
            EngineObject.Destroy(character.gameObject);
            return;
        }
        // With 5 slots and 5 characters the newcomer needs slot 5, which has to exist before the
        // next line indexes it.
        if (characters.Count >= characterPositions.Count) AppendSlot();
        character.Init(this, characterPositions[characters.Count], playerStats.Health);
        // The newcomer is brought in line with the crowd's present state: walking, gun, stats,
        // shooting. A character without Data counts as unlocked and takes the crowd's gun.
        if (IsMovingForward) character.EnableMovingAnimation(); else character.DisableMovingAnimation();
        if (character.Data is not { IsGunLocked: true }) character.ReinitGun();
        RecalculateStatsForCharacter(character);
        if (IsShooting) character.StartShooting();
        characters.Add(character);
        Aim(aimAfterAdd, AimAfterAdd);
    }

    /// <summary>Beyond the authored slots the crowd grows backwards in single file.</summary>
    private void AppendSlot()
    {
        // Each slot is placed from the one before: after a local z of -1 come -1.5 and -2. Slots
        // stay when the crowd shrinks, so they also raise the limit that AddCharactersBooster
        // clamps to.
        var last = characterPositions[characterPositions.Count - 1];
        var slot = new GameObject("Position " + characterPositions.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), last.parent);
        slot.transform.localPosition = last.localPosition - new Vector3(0f, 0f, SlotStep);
        characterPositions.Add(slot.transform);
    }

    public void OnCharacterDied(CharacterBehavior character)
    {
        int index = characters.IndexOf(character);
        // A character no longer in the list is ignored, so a death reported twice counts once.
        if (index < 0) return;
        characters.RemoveAt(index);
        if (characters.Count == 0)
        {
            var flow = CrowdLinks.Flow;
            if (flow is null) return;
            if (flow.StageId == 1) flow.OnGameFail(); else flow.OnLevelComplete();
            return;
        }
        // The one that died stood at the back, so no slot was left open.
        if (index == characters.Count) return;
        // The last character fills the gap, so only one has to walk. With A, B, C, D and B dead,
        // the list goes A, C, D and then A, D, C: D takes slot 1 and C keeps slot 2.
        var moved = characters[characters.Count - 1];
        characters.RemoveAt(characters.Count - 1);
        characters.Insert(index, moved);
        moved.ChangeFormationPosition(characterPositions[index]);
        Aim(aimAfterMove, AimAfterMove);
    }

    private static void Aim(ReplayableTween timer, float seconds)
    {
        // Restarting the wait merges quick changes: joins at 0 s and 0.05 s give one aim, at 0.15
        // s.
        timer.KillActive();
        timer.Play(seconds);
    }

    public void StartShooting()
    {
        IsShooting = true;
        for (int i = 0; i < characters.Count; i++) characters[i].StartShooting();
    }

    public void StopShooting()
    {
        IsShooting = false;
        for (int i = 0; i < characters.Count; i++) characters[i].StopShooting();
    }

    public void SetInitialPosition(float z)
    {
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y, z);
    }

    public CharacterBehavior? GetFirstCharacter() => characters.Count > 0 ? characters[0] : null;

    public void RecalculateAimingPosition()
    {
        float min = float.MaxValue, max = -float.MaxValue;
        for (int i = 0; i < characters.Count; i++)
        {
            float x = characters[i].transform.position.X;
            if (x < min) min = x;
            if (x > max) max = x;
        }
        // The middle between the outermost characters, relative to the side shift. With characters
        // from x 1 to x 4 and a shift of 2 it is 1 + 1.5 - 2 = 0.5.
        AimingPositionOffsetX = min + (max - min) * 0.5f - CurrentSideShift;
    }

    public void ChangeGun(string gunId)
    {
        // Stored before the loop, as ReinitGun is given no id. Characters with a locked gun keep
        // both gun and stats.
        GunId = gunId;
        for (int i = 0; i < characters.Count; i++)
        {
            var c = characters[i];
            if (c.Data is { IsGunLocked: true }) continue;
            c.ReinitGun();
            RecalculateStatsForCharacter(c);
        }
    }

    public void SetIsMovingForward(bool value)
    {
        // Remembered so that a character joining later gets the matching animation.
        IsMovingForward = value;
        for (int i = 0; i < characters.Count; i++)
        {
            if (value) characters[i].EnableMovingAnimation(); else characters[i].DisableMovingAnimation();
        }
    }

    public void SetShouldMoveSideways(bool value) => ShouldMoveSideways = value;

    public void UpdatePosition(Vector3 position)
    {
        CurrentSideShift = position.X;
        Vector3 shift;
        // The sideways part goes either to the root or to the characters, so it is applied once.
        // For (2, 0, 30) the root moves to x 2 and the shift is zero, or the root stays at x 0 and
        // the characters get a shift of 2. Forward movement is the root's alone in both cases.
        if (ShouldMoveSideways)
        {
            transform.position = position;
            shift = new Vector3(0f, position.Y, 0f);
        }
        else
        {
            transform.position = new Vector3(0f, position.Y, position.Z);
            shift = new Vector3(position.X, position.Y, 0f);
        }
        for (int i = 0; i < characters.Count; i++) characters[i].UpdatePosition(shift);
    }

    public void Revive(CharacterType characterType)
    {
        AddCharacter(CrowdLinks.Registry?.GetDefaultCharacter(characterType));
        var flow = CrowdLinks.Flow;
        if (flow is null || !flow.IsInvulnerableAfterRevive) return;
        for (int i = 0; i < characters.Count; i++) characters[i].MakeImmortal();
        // A second revive inside the window starts the window again rather than ending it early.
        immortalityCase.KillActive();
        immortalityCase = Tween.DelayedCall(flow.InvulnerabilityAfterReviveDuration, removeImmortality);
    }

    private void RemoveImmortality()
    {
        // The call has fired, so there is nothing left for a later revive to kill.
        immortalityCase = null;
        for (int i = 0; i < characters.Count; i++) characters[i].RemoveImmortality();
    }

    public void RegisterFireRateModifier(StatModifier modifier)
    {
        // Stays in the list, so characters that join later get it as well. Only the one stat it
        // touches is recalculated.
        fireRateModifiers.Add(modifier);
        for (int i = 0; i < characters.Count; i++) characters[i].RecalculateFireRate(fireRateModifiers, playerStats.minFireRate);
    }

    public void RegisterDamageModifier(StatModifier modifier)
    {
        damageModifiers.Add(modifier);
        for (int i = 0; i < characters.Count; i++) characters[i].RecalculateDamage(damageModifiers, playerStats.minDamage);
    }

    public void RegisterRangeModifier(StatModifier modifier)
    {
        rangeModifiers.Add(modifier);
        for (int i = 0; i < characters.Count; i++) characters[i].RecalculateBulletRange(rangeModifiers, playerStats.minRange);
    }

    /// <summary>Applies a health gate to every character. Walked from the back: a death moves the last one forward.</summary>
    public void AddHealth(StatModifier modifier)
    {
        // With A, B, C and B dying at index 1, C moves there but has had its turn, and the walk
        // goes on to A. The check covers a call that removes more than one character, leaving i
        // past the end.
        for (int i = characters.Count - 1; i >= 0; i--)
            if (i < characters.Count) characters[i].AddHealth(modifier);
    }

    public void AddHealth(float value)
    {
        for (int i = 0; i < characters.Count; i++) characters[i].AddHealth(value);
    }

    /// <summary>Sets the head count to the booster's operation applied to it, within 1 and the slot count.</summary>
    public void AddCharactersBooster(IValueBooster booster)
    {
        float applied = booster.ApplyBoosterToValue(characters.Count);
        // With 3 characters and 5 slots, a result of 7.5 rounds to 8 and is cut to 5. NaN is
        // caught first because it passes through Clamp, and clamping before the cast keeps huge
        // results from overflowing. The floor of 1 means a booster alone cannot end the run;
        // surplus characters die from the back, so nobody has to change slot.
        int target = float.IsNaN(applied) ? 1 : (int)Math.Clamp(Math.Round((double)applied, MidpointRounding.ToEven), 1, characterPositions.Count);
        while (characters.Count < target)
        {
            int before = characters.Count;
            AddCharacter(CrowdLinks.Registry?.GetDefaultCharacter(CharacterType.Humanoid));
            // The join was refused, and trying again would loop forever.
            if (characters.Count == before) return;
        }
        while (characters.Count > target) characters[characters.Count - 1].Die();
    }

    public void RecalculateStatsForCharacter(CharacterBehavior character)
    {
        character.RecalculateBulletRange(rangeModifiers, playerStats.minRange);
        character.RecalculateDamage(damageModifiers, playerStats.minDamage);
        character.RecalculateFireRate(fireRateModifiers, playerStats.minFireRate);
    }

    /// <summary>Recalculates every character after a gate or booster changed one of the lists.</summary>
    public void RecalculateStats()
    {
        for (int i = 0; i < characters.Count; i++) RecalculateStatsForCharacter(characters[i]);
    }

    public static void SubscribeToOnCleared(SimpleCallback callback)
    {
        // Attaches to the crowd that is current now; before any Init there is none and the
        // callback is dropped without a word.
        if (instance is not null) instance.Cleared += callback;
    }

    public static void UnsubscribeFromOnCleared(SimpleCallback callback)
    {
        if (instance is not null) instance.Cleared -= callback;
    }

    protected override void Update()
    {
        // With neither flag set the shooting state stands, and a character joining meanwhile
        // follows it through IsShooting.
        if (Input.pointerDown) StartShooting();
        else if (Input.pointerUp) StopShooting();
    }
}
