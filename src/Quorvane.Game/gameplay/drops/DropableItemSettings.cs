namespace Quorvane;

/// <summary>The drops of the game: the pick-up kinds with templates of their own, and the fall of each style.</summary>
public sealed class DropableItemSettings
{
    public const string CONTENT_FILE = "drops/DropableItemSettings.json";

    public CustomDropItem[] customDropItems = Array.Empty<CustomDropItem>();
    public DropAnimation[] dropAnimations = Array.Empty<DropAnimation>();
}
