using System.Globalization;

namespace Quorvane;

/// <summary>A gate that gives characters or a gun; it shows the gun it stands for and registers with the level controller.</summary>
public sealed class SpecificGateBehavior : GateBehavior
{
    static SpecificGateBehavior() => EngineServices.OnReset(() => Registry = null);

    /// <summary>The level controller while it lives.</summary>
    public static IGateRegistry? Registry { get; set; }

    public Image? iconImage;
    public TextLabel? amountText;
    public TextLabel? displayNameText;

    /// <summary>However few the record asks for, a character gate gives one.</summary>
    public int CharactersToAdd => Math.Max(Data?.charactersAmount ?? 1, 1);

    public override void Init(AbstractLevelData data)
    {
        base.Init(data);
        if (Data is null) return;
        SetupDefaultGunPreview();
        Registry?.RegisterGate(this);
    }

    /// <summary>Refreshes the icon and labels; a character gate shows the gun the player has selected now.</summary>
    public void SetupDefaultGunPreview()
    {
        if (Data is null) return;
        switch (Data.gateType)
        {
            case GateType.GiveWeapon:
                ShowGun(Data.explicitId);
                if (amountText is not null) amountText.text = "";
                break;
            case GateType.GiveCharacter:
                ShowGun(GunSaveManager.GetDefaultGun());
                if (amountText is not null) amountText.text = "+" + CharactersToAdd.ToString(CultureInfo.InvariantCulture);
                break;
        }
    }

    private void ShowGun(string id)
    {
        var gun = GunGifts.Find(id);
        if (gun is null) return;
        if (iconImage is not null) iconImage.sprite = gun.previewSprite;
        if (displayNameText is not null) displayNameText.text = gun.displayName;
    }

    public override void Apply(PlayerBehavior player)
    {
        base.Apply(player);
        if (Data is null) return;
        if (Data.gateType == GateType.GiveCharacter) AddCharacters(player, Data.explicitId);
        else if (Data.gateType == GateType.GiveWeapon) GunGifts.Give(player, Data.explicitId);
        PlayGateSound(true);
    }

    private void AddCharacters(PlayerBehavior player, string id)
    {
        var skins = CrowdLinks.Registry;
        if (skins is null) return;
        for (int i = 0; i < CharactersToAdd; i++)
        {
            // A full crowd takes no one: a character made for it would only be destroyed again.
            if (player.CharactersCount >= PlayerBehavior.MAX_CHARACTERS) return;
            // The registry has said which id it lacks; the next ones would fail the same way.
            var character = skins.GetCharacter(id);
            if (character is null) return;
            player.AddCharacter(character);
        }
    }
}
