namespace Quorvane;

/// <summary>
/// The drop service: per drop kind, where its pick-up objects come from, and per falling style, how
/// they fall. Obstacles and enemies throw their drops through it.
/// </summary>
public static class Drop
{
    private const float SpawnJitter = 0.05f;
    private const float TargetHeight = 0.1f;

    private static readonly List<IDropItem> dropItems = new();
    private static DropAnimation[] dropAnimations = Array.Empty<DropAnimation>();

    static Drop() => EngineServices.OnReset(() =>
    {
        dropItems.Clear();
        dropAnimations = Array.Empty<DropAnimation>();
    });

    public static IReadOnlyList<IDropItem> DropItems => dropItems;

    public static void Initialise(DropableItemSettings? settings)
    {
        if (settings is null)
        {
            Log.Error("[Drop]: There are no drop settings; nothing can be dropped.");
            return;
        }
        // A game scene woken again without the reload's unload must not register every kind twice.
        Unload();
        dropAnimations = settings.dropAnimations ?? Array.Empty<DropAnimation>();
        foreach (var item in settings.customDropItems ?? Array.Empty<CustomDropItem>()) Register(item);
        Register(new CurrencyDropItem());
    }

    private static void Register(IDropItem item)
    {
        dropItems.Add(item);
        item.Initialise();
    }

    public static void Unload()
    {
        if (dropItems.Count == 0) return;
        for (int i = 0; i < dropItems.Count; i++) dropItems[i].Unload();
        dropItems.Clear();
    }

    /// <summary>Makes the pick-up objects of a kind up front; a kind that is not registered is left alone.</summary>
    public static void Reserve(DropableItemType type, CurrencyType currency, int count)
    {
        for (int i = 0; i < dropItems.Count; i++)
            if (dropItems[i].DropItemType == type) dropItems[i].Reserve(currency, count);
    }

    public static IDropItem? GetDropItem(DropableItemType type)
    {
        for (int i = 0; i < dropItems.Count; i++)
            if (dropItems[i].DropItemType == type) return dropItems[i];
        Log.Error("Drop item of type " + type + " wasn't found.");
        return null;
    }

    public static DropAnimation? GetAnimation(DropFallingStyle style)
    {
        for (int i = 0; i < dropAnimations.Length; i++)
            if (dropAnimations[i].fallStyle == style) return dropAnimations[i];
        Log.Error("Drop falling style of type " + style + " wasn't found.");
        return null;
    }

    /// <summary>Throws one pick-up from the spawn position; nothing (after the lookup's own line) when its kind or style is unknown.</summary>
    public static GameObject? DropItem(DropData dropData, Vector3 spawnPosition, Vector3 rotation, DropFallingStyle fallingStyle, float availableToPickDelay, bool rewarded)
    {
        var source = GetDropItem(dropData.dropType);
        if (source is null) return null;
        var animation = GetAnimation(fallingStyle);
        if (animation is null) return null;
        var dropObject = source.GetDropObject(dropData);
        if (dropObject is null) return null;
        var item = dropObject.GetComponent<IDropableItem>();
        if (item is null)
        {
            Log.Error($"[Drop]: The drop object '{dropObject.name}' is no pick-up; it is not thrown.");
            dropObject.SetActive(false);
            return null;
        }
        item.IsRewarded = rewarded;
        Place(dropObject.transform, spawnPosition, rotation, animation.offsetY);
        dropObject.SetActive(true);
        var target = spawnPosition.GetRandomPositionAroundObject(0.9f * animation.radius, 1.2f * animation.radius);
        target.Y += TargetHeight;
        item.Initialise(dropData, availableToPickDelay, false);
        item.Throw(target, animation.fallAnimationCurve, animation.fallYAnimationCurve, animation.fallTime);
        return dropObject;
    }

    private static void Place(Transform transform, Vector3 spawnPosition, Vector3 rotation, float offsetY)
    {
        var jitter = RandomSource.onUnitSphere * (RandomSource.value * SpawnJitter);
        transform.position = spawnPosition + new Vector3(jitter.X, offsetY, jitter.Z);
        transform.localScale = Vector3.One;
        transform.eulerAngles = rotation;
    }
}
