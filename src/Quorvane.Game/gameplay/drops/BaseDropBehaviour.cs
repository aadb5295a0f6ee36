namespace Quorvane;

/// <summary>
/// A thrown pick-up: it keeps what it holds, moves with the road like any level object, pays or heals
/// once when picked, and goes away with the crowd's clear at the level's end.
/// </summary>
public abstract class BaseDropBehaviour : OppositeMover, IDropableItem
{
    public const float MONEY_PICK_UP_VOLUME = 1f;
    public const float HEAL_VOLUME = 0.35f;

    public bool IsRewarded { get; set; }
    protected bool isPicked;
    /// <summary>The drop's own record: a throw copies what it is given, so a thrower may reuse its record.</summary>
    protected readonly DropData dropData = new();
    protected float availableToPickDelay;
    protected float autoPickDelay;

    private bool onRoad;
    private readonly ReplayableTween autoPick;
    private CharacterBehavior? autoPicker;

    protected BaseDropBehaviour()
    {
        autoPick = ReplayableTween.Timer(AutoPick, () => EngineObject.Exists(this));
    }

    /// <summary>Counts the throws of this pooled object, so a thrower can tell its drop from a later throw of the same object.</summary>
    public int ThrowSerial { get; private set; }

    public bool IsPicked => isPicked;
    public GameObject Object => gameObject;
    public DropData DropData => dropData;
    public int DropAmount => dropData.amount;
    public DropableItemType DropType => dropData.dropType;

    public virtual bool IsPickable(CharacterBehavior character) => true;

    public virtual void Initialise(DropData dropData, float availableToPickDelay, bool ignoreCollector)
    {
        this.dropData.dropType = dropData.dropType;
        this.dropData.currencyType = dropData.currencyType;
        this.dropData.amount = dropData.amount;
        ThrowSerial++;
        this.availableToPickDelay = availableToPickDelay;
        isPicked = false;
        onRoad = DropsOnRoad.Add(this);
        RegisterMovement();
    }

    public abstract void Pick(CharacterBehavior character, bool moveToPlayer);
    public abstract void Drop();
    public abstract void Throw(Vector3 position, AnimationCurve horizontal, AnimationCurve vertical, float time);

    /// <summary>
    /// Has the character collect it after the delay (at once for none); should it have died by then,
    /// the crowd's first live character collects instead, and with none left it stays where it lies.
    /// </summary>
    public void PickAfter(float delay, CharacterBehavior character)
    {
        autoPicker = character;
        if (delay <= 0f) AutoPick();
        else autoPick.Play(delay);
    }

    private void AutoPick()
    {
        var character = autoPicker;
        autoPicker = null;
        var picker = character is not null && EngineObject.Exists(character) && !character.IsDead ? character : FirstLiveCharacter();
        if (picker is null) return;
        Pick(picker, true);
    }

    private static CharacterBehavior? FirstLiveCharacter()
    {
        var crowd = PlayerBehavior.Instance;
        if (crowd is null) return null;
        var characters = crowd.Characters;
        for (int i = 0; i < characters.Count; i++)
            if (EngineObject.Exists(characters[i]) && !characters[i].IsDead) return characters[i];
        return null;
    }

    /// <summary>Stops it where it is: its flight and a pending collection are dropped (the level is going).</summary>
    public virtual void StopFlight()
    {
        autoPick.KillActive();
        autoPicker = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPicked) return;
        if (other.GetComponent<CharacterBehavior>() is { IsDead: false } character && IsPickable(character)) Pick(character, true);
    }

    /// <summary>
    /// Pays what the drop holds. Healing goes through the crowd, which knows its living characters; the
    /// picker itself may be gone by now and is only thanked when it is still there.
    /// </summary>
    protected void CompletePick(CharacterBehavior? picker)
    {
        ItemDisable();
        switch (dropData.dropType)
        {
            case DropableItemType.Money:
                CurrencyController.Add(dropData.currencyType, dropData.amount);
                if (picker is not null && EngineObject.Exists(picker) && !picker.IsDead) picker.OnMoneyPickedUp();
                AudioController.PlaySound(CurrencyController.GetCurrency(dropData.currencyType)?.Data.PickUpSound, MONEY_PICK_UP_VOLUME);
                break;
            case DropableItemType.Heal:
                PlayerBehavior.Instance?.AddHealth(dropData.amount);
                AudioController.PlaySound(AudioController.AudioClips.heal, HEAL_VOLUME);
                break;
        }
    }

    /// <summary>The crowd's clear at the level's end.</summary>
    internal void TakeOffRoad() => ItemDisable();

    /// <summary>Off the road: no longer told of the crowd's clear, hidden, and no longer moved.</summary>
    protected virtual void ItemDisable()
    {
        autoPick.KillActive();
        autoPicker = null;
        if (onRoad)
        {
            DropsOnRoad.Remove(this);
            onRoad = false;
        }
        if (EngineObject.Exists(this)) gameObject.SetActive(false);
        RemoveMover();
    }

    protected override void OnDestroy()
    {
        if (onRoad) DropsOnRoad.Remove(this);
        onRoad = false;
        RemoveMover();
    }
}
