/*
 * Keeps one list of instances per template, matched by index to multiPoolTemplatesList, so that
 * list must not be changed after Init. A request initialises the pool if needed, draws a template
 * index by weight, reuses the first inactive instance in that list, and otherwise creates one. The
 * active flag is the only record of use: deactivating an object makes it available again.
 */
namespace Quorvane;

/// <summary>A pool over several templates; each request draws a template by weight.</summary>
public sealed class PoolMultiple : IPool
{
    public sealed class MultiPoolItem
    {
        public Template? Template;
        public int Weight = 1;
        public bool isWeightLocked;
    }

    public List<MultiPoolItem> multiPoolTemplatesList = new();
    public bool capSize;
    /// <summary>
    /// The cap applies to each template's list when a request would create an instance: with three
    /// templates and maxSize 10, requests can grow the pool to 30.
    /// </summary>
    public int maxSize = 10;
    public Transform? objectsContainer;
    public string name = "";
    private List<List<GameObject>>? multiPooledObjects;
    private bool inited;

    public string Name => name;

    public void Init()
    {
        // Repeated calls do nothing, but a failed attempt leaves inited false, so the next request
        // tries again.
        if (inited) return;
        if (!PoolLog.NameIsFree(name)) return;
        if (multiPoolTemplatesList.Count == 0 || multiPoolTemplatesList.Exists(i => i.Template is null))
        {
            PoolLog.NoTemplate(name);
            return;
        }
        multiPooledObjects = new List<List<GameObject>>();
        for (int i = 0; i < multiPoolTemplatesList.Count; i++) multiPooledObjects.Add(new List<GameObject>());
        PoolManager.AddPool(this);
        inited = true;
    }

    public GameObject? GetPooledObject()
    {
        if (!inited) Init();
        if (multiPooledObjects is null) return null;
        int index = DrawTemplateIndex();
        var list = multiPooledObjects[index];
        for (int i = 0; i < list.Count; i++)
        {
            if (!EngineObject.Exists(list[i]))
            {
                PoolLog.DestroyedExternally(name);
                // Stepping back makes the loop check the element that has just moved into this
                // index.
                list.RemoveAt(i--);
                continue;
            }
            if (list[i].activeSelf) continue;
            list[i].SetActive(true);
            return list[i];
        }
        // Returns null even if another template has a free instance, because the draw is not
        // repeated.
        if (capSize && list.Count >= maxSize) return null;
        return AddInstance(index, true);
    }

    /// <summary>
    /// Subtracts weights from the pick until it goes below zero. With weights 1 and 3 the total is
    /// 4: pick 0 becomes -1 at index 0, while pick 2 becomes 1, then -2, giving index 1. Negative
    /// weights count as zero, and if no weight is positive the first template is used.
    /// </summary>
    private int DrawTemplateIndex()
    {
        int total = 0;
        for (int i = 0; i < multiPoolTemplatesList.Count; i++) total += Math.Max(0, multiPoolTemplatesList[i].Weight);
        if (total <= 0) return 0;
        int pick = RandomSource.Range(0, total);
        for (int i = 0; i < multiPoolTemplatesList.Count; i++)
        {
            pick -= Math.Max(0, multiPoolTemplatesList[i].Weight);
            if (pick < 0) return i;
        }
        return multiPoolTemplatesList.Count - 1;
    }

    private GameObject AddInstance(int index, bool active)
    {
        var list = multiPooledObjects![index];
        var go = EngineObject.Instantiate(multiPoolTemplatesList[index].Template!, objectsContainer);
        // Numbers come from this template's list, so the first instances of two templates share
        // the name ending in "e0".
        go.name = PoolManager.FormatName(name, list.Count);
        go.SetActive(active);
        list.Add(go);
        return go;
    }

    /// <summary>Pre-creates inactive instances until every template's list holds <paramref name="count"/>.</summary>
    public void CreatePoolObjects(int count)
    {
        if (!inited) Init();
        if (multiPooledObjects is null) return;
        for (int t = 0; t < multiPooledObjects.Count; t++)
            while (multiPooledObjects[t].Count < count) AddInstance(t, false);
    }

    public void ReturnToPoolEverything(bool resetParent = false)
    {
        if (!inited || multiPooledObjects is null) return;
        var parent = objectsContainer ?? PoolManager.DefaultContainer;
        foreach (var list in multiPooledObjects)
        {
            // Drops destroyed objects first, as the loop below touches each transform and active
            // flag.
            list.RemoveAll(go => !EngineObject.Exists(go));
            foreach (var go in list)
            {
                if (resetParent) go.transform.SetParent(EngineObject.Exists(parent) ? parent : null, false);
                go.SetActive(false);
            }
        }
    }

    /// <summary>
    /// The pool stays initialised with empty lists, so a later request creates instances again.
    /// </summary>
    public void Clear()
    {
        if (!inited || multiPooledObjects is null) return;
        foreach (var list in multiPooledObjects)
        {
            foreach (var go in list) if (EngineObject.Exists(go)) EngineObject.Destroy(go);
            list.Clear();
        }
    }
}
