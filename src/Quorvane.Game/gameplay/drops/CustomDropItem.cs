/*
 * Serves one drop kind from a pool that Initialise builds out of the template and Unload destroys.
 * Without a template the pool stays null, so Reserve does nothing and GetDropObject returns null,
 * which Drop.DropItem takes as nothing to throw.
 */
namespace Quorvane;

/// <summary>A drop kind with an object template of its own, handed out from a pool made of it.</summary>
public sealed class CustomDropItem : IDropItem
{
    public const string POOL_NAME_FORMAT = "Custom Drop {0}";

    public DropableItemType dropableItemType = DropableItemType.Heal;
    public Template? template;

    private Pool? pool;

    public DropableItemType DropItemType => dropableItemType;

    public void Initialise()
    {
        if (template is null)
        {
            Log.Error($"[Drop]: The custom drop item of type {dropableItemType} has no template; nothing of it can be dropped.");
            return;
        }
        pool = new Pool(template, string.Format(System.Globalization.CultureInfo.InvariantCulture, POOL_NAME_FORMAT, dropableItemType));
    }

    public void Unload()
    {
        PoolManager.DestroyPool(pool);
        pool = null;
    }

    /// <summary>
    /// The currency is ignored, since one template serves the whole kind.
    /// </summary>
    public void Reserve(CurrencyType currency, int count) => pool?.CreatePoolObjects(count);

    public GameObject? GetDropObject(DropData dropData) => pool?.GetPooledObject();
}
