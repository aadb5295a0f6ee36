namespace Quorvane;

/// <summary>Where the crowd, the enemies and the pickups get their characters and guns: the level's per-id pools.</summary>
public interface ICharacterRegistry
{
    /// <summary>The id of the gun the crowd carries unless a character locks its own.</summary>
    string DefaultGunId { get; }

    /// <summary>A character of the type's default record, or null (the registry logs why). Cleared, a pooled one goes back to its pool.</summary>
    CharacterBehavior? GetDefaultCharacter(CharacterType type);

    /// <summary>A pooled gun holding the record of the id, or null (the registry logs why).</summary>
    GunBehavior? GetGun(string id);

    /// <summary>A character of the id's record, or null (the registry logs why). A registry with no catalogue has none.</summary>
    CharacterBehavior? GetCharacter(string id) => null;
}
