namespace Quorvane;

/// <summary>
/// Flies currency icons across the interface: a burst around one rectangle that then streams into
/// another, with a callback when the last icon lands (callers pay the amount there). One kind per
/// currency that asks for it, keyed by the currency type's name.
/// </summary>
public sealed class FloatingCloud : Behaviour
{
    public const float ICON_SIZE = 96f;
    public const float BURST_TIME = 0.35f;
    public const float FLY_TIME = 0.55f;
    public const float FLY_STAGGER = 0.04f;

    private sealed class Kind
    {
        public string name = "";
        public float radius;
        public Pool pool = null!;
        public AudioClip? appearClip;
        public AudioClip? collectClip;
    }

    // One spawn: its arrival callback runs once, when the last icon lands or when the cloud is cleared first.
    private sealed class Flight
    {
        public SimpleCallback? onDone;
        public int flying;
        public int landed;

        public void Land()
        {
            if (++landed == flying) Finish();
        }

        public void Finish()
        {
            var callback = onDone;
            onDone = null;
            callback?.Invoke();
        }
    }

    private static FloatingCloud? instance;
    private readonly Dictionary<string, Kind> kinds = new(StringComparer.Ordinal);
    private readonly List<Flight> flights = new();

    static FloatingCloud() => EngineServices.OnReset(() => instance = null);

    public RectTransform rectTransform => gameObject.GetOrAddComponent<RectTransform>();

    public void Init()
    {
        instance = this;
        var currencies = CurrencyController.Currencies;
        for (int i = 0; i < currencies.Length; i++)
        {
            var cloud = currencies[i].FloatingCloud;
            if (!cloud.AddToCloud) continue;
            AddKind(currencies[i].CurrencyType.ToString(), cloud.Radius, cloud.SpecialTemplate, cloud.AppearAudioClip, cloud.CollectAudioClip);
        }
    }

    /// <summary>Adds a kind of flying icon: the template's copies, or the sprite of the kind's name; a sound as they burst out and as each lands.</summary>
    public void AddKind(string kindName, float radius, Template? template = null, AudioClip? appearClip = null, AudioClip? collectClip = null)
    {
        if (kinds.ContainsKey(kindName)) return;
        var source = template ?? IconTemplate(kindName);
        var pool = new Pool(source, "Floating Cloud " + kindName, transform);
        if (!pool.Inited) return;
        kinds.Add(kindName, new Kind { name = kindName, radius = radius, pool = pool, appearClip = appearClip, collectClip = collectClip });
    }

    private static Template IconTemplate(string kindName) => new("Floating " + kindName, root =>
    {
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = new Vector2(ICON_SIZE);
        var image = root.AddComponent<Image>();
        image.sprite = Sprite.Find(kindName) ?? Sprite.Find(UISprites.COIN);
        image.preserveAspect = true;
        image.raycastTarget = false;
    });

    public void Clear()
    {
        foreach (var kind in kinds.Values) PoolManager.DestroyPool(kind.pool);
        kinds.Clear();
        if (ReferenceEquals(instance, this)) instance = null;
        // Callers pay on arrival: icons cut short by a scene change still deliver what they carried.
        for (int i = 0; i < flights.Count; i++) FinishSafely(flights[i]);
        flights.Clear();
    }

    private static void FinishSafely(Flight flight)
    {
        try { flight.Finish(); }
        catch (Exception e) { Log.Exception(e); }
    }

    public static bool HasKind(string kindName) => instance is not null && instance.kinds.ContainsKey(kindName);

    /// <summary>Flies <paramref name="elementsAmount"/> icons from one rectangle to another; calls back once the last lands.</summary>
    public static void SpawnCurrency(string kindName, RectTransform spawnRect, RectTransform targetRect, int elementsAmount, SimpleCallback? onCurrencyHittedTarget = null)
    {
        if (instance is null || !Exists(instance) || !instance.kinds.TryGetValue(kindName, out var kind) || elementsAmount <= 0)
        {
            onCurrencyHittedTarget?.Invoke();
            return;
        }
        instance.Fly(kind, spawnRect.screenPosition, targetRect, elementsAmount, onCurrencyHittedTarget);
    }

    private void Fly(Kind kind, Vector2 fromScreen, RectTransform targetRect, int count, SimpleCallback? onDone)
    {
        var flight = new Flight { onDone = onDone };
        var cloudRect = rectTransform;
        cloudRect.ScreenToLocalPoint(fromScreen, out var from);
        for (int i = 0; i < count; i++)
        {
            var icon = kind.pool.GetPooledObject();
            if (icon is null) continue;
            float stagger = FLY_STAGGER * flight.flying++;
            var rt = icon.GetOrAddComponent<RectTransform>();
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f);
            rt.anchoredPosition = from;
            icon.transform.localScale = Vector3.Zero;
            var burst = from + RandomSource.insideUnitCircle * kind.radius;
            icon.transform.DOScale(1f, BURST_TIME, 0f, true).SetEasing(Ease.Type.BackOut);
            rt.DOAnchoredPosition(burst, BURST_TIME, 0f, true).SetEasing(Ease.Type.CubicOut).OnComplete(() =>
            {
                cloudRect.ScreenToLocalPoint(targetRect.screenPosition, out var to);
                rt.DOAnchoredPosition(to, FLY_TIME, stagger, true).SetEasing(Ease.Type.CubicIn).OnComplete(() =>
                {
                    icon.SetActive(false);
                    if (kind.collectClip is not null) AudioController.PlaySound(kind.collectClip);
                    flight.Land();
                    if (flight.landed == flight.flying) flights.Remove(flight);
                });
            });
        }
        if (flight.flying == 0)
        {
            flight.Finish();
            return;
        }
        if (kind.appearClip is not null) AudioController.PlaySound(kind.appearClip);
        flights.Add(flight);
    }
}
