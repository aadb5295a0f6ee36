using System.Globalization;

namespace Quorvane;

/// <summary>A booster that shows what it gives, turning and bobbing: a character that joins the crowd, or a gun the crowd takes.</summary>
public class ExplicitBoosterBehavior : BoosterBehavior
{
    private const float TURN_SPEED = 100f;
    private static readonly Vector3 CharacterPosition = new(0f, 1f, 0f);
    private static readonly Vector3 GunPosition = new(0f, 0.7f, 0f);

    public TextLabel? amountText;
    public TextLabel? displayNameText;
    protected CharacterBehavior? boosterCharacter;
    protected GunBehavior? boostedGun;

    public CharacterBehavior? BoosterCharacter => boosterCharacter;
    public GunBehavior? BoostedGun => boostedGun;

    public override void Init()
    {
        base.Init();
        if (BoosterData is null) return;
        if (BoosterType == BoosterType.GiveCharacter) ShowCharacter(BoosterData);
        else ShowGun(BoosterData.explicitId, transform, GunPosition);
    }

    private void ShowCharacter(BoosterLevelData data)
    {
        if (boosterCollider is not null) boosterCollider.enabled = false;
        boosterCharacter = CrowdLinks.Registry?.GetCharacter(data.explicitId);
        if (boosterCharacter is not null)
        {
            var t = boosterCharacter.transform;
            t.SetParent(transform, false);
            t.localPosition = CharacterPosition;
            t.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            t.localScale = Vector3.One;
            boosterCharacter.DisableCollider();
            boosterCharacter.DisableMovingAnimation();
            boosterCharacter.DisableHealthbar();
        }
        if (boosterCollider is not null) boosterCollider.enabled = linkedObstacle is null;
        if (amountText is not null) amountText.text = "x" + data.charactersAmount.ToString(CultureInfo.InvariantCulture);
        if (displayNameText is not null) displayNameText.text = boosterCharacter?.Data?.displayName ?? "";
    }

    /// <summary>Takes a gun of the id from the pools and shows it under the holder; none when the id is unknown.</summary>
    protected GunBehavior? ShowGun(string id, Transform holder, Vector3 localPosition)
    {
        boostedGun = CrowdLinks.Registry?.GetGun(id);
        if (boostedGun is not null)
        {
            var t = boostedGun.transform;
            t.SetParent(holder, false);
            t.localPosition = localPosition;
            t.localRotation = Quaternion.Identity;
            t.localScale = Vector3.One;
        }
        if (displayNameText is not null) displayNameText.text = boostedGun?.GunData?.displayName ?? "";
        if (amountText is not null) amountText.text = "";
        return boostedGun;
    }

    /// <summary>What turns and bobs: the character or gun on display.</summary>
    protected virtual Transform? DisplayRoot =>
        boosterCharacter is not null ? boosterCharacter.transform : boostedGun is not null ? boostedGun.transform : null;

    protected override void Update()
    {
        var shown = DisplayRoot;
        if (shown is null) return;
        shown.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, TURN_SPEED * Mathf.Deg2Rad * Time.deltaTime);
        shown.localPosition = new Vector3(0f, 1f + 0.1f * MathF.Sin(2f * Time.time), 0f);
    }

    public override void Apply(PlayerBehavior player)
    {
        if (BoosterType == BoosterType.GiveCharacter) GiveCharacter(player);
        else GiveGun(player);
        if (boosterCollider is not null) boosterCollider.enabled = false;
    }

    /// <summary>Exactly one character joins, whatever the label says.</summary>
    private void GiveCharacter(PlayerBehavior player)
    {
        var character = boosterCharacter;
        if (character is null) return;
        boosterCharacter = null;
        player.AddCharacter(character);
        character.EnableCollider();
        character.transform.rotation = Quaternion.Identity;
        character.transform.SetParent(DefaultContainer(), true);
    }

    private void GiveGun(PlayerBehavior player)
    {
        if (BoosterData is not null) GunGifts.Give(player, BoosterData.explicitId);
        ReleaseGun();
    }

    public override void Clear()
    {
        if (!IsInited) return;
        base.Clear();
        // A character on display was made for this booster alone; nothing else would ever take it away.
        if (EngineObject.Exists(boosterCharacter)) boosterCharacter!.Clear();
        boosterCharacter = null;
        ReleaseGun();
    }

    /// <summary>The gun goes back to its pool and is forgotten, so a later clear cannot switch off whoever holds it next.</summary>
    private void ReleaseGun()
    {
        if (EngineObject.Exists(boostedGun))
        {
            boostedGun!.transform.SetParent(DefaultContainer(), false);
            boostedGun.gameObject.SetActive(false);
        }
        boostedGun = null;
    }

    private static Transform? DefaultContainer()
    {
        var container = PoolManager.DefaultContainer;
        return EngineObject.Exists(container) ? container : null;
    }
}
