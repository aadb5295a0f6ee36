using System.Text.Json.Serialization;

namespace Quorvane;

/// <summary>One currency of the database: its look, its drop, and its saved balance once registered.</summary>
public sealed class Currency
{
    public CurrencyType currencyType;
    [ContentRange(0, 1000000000)] public int defaultAmount;
    public Sprite? icon;
    public CurrencyData data = new();
    public FloatingCloudCase floatingCloud = new();

    public event CurrencyCallback? OnCurrencyChanged;

    private Save? save;

    public CurrencyType CurrencyType => currencyType;
    public int DefaultAmount => defaultAmount;
    public Sprite? Icon => icon;
    public CurrencyData Data => data;
    public FloatingCloudCase FloatingCloud => floatingCloud;

    /// <summary>
    /// The raw balance: no save mark, no event. A balance is never negative, so the stored "never set"
    /// value of -1 can never be mistaken for money the player holds.
    /// </summary>
    [JsonIgnore]
    public int Amount
    {
        get => save?.amount ?? 0;
        set
        {
            if (save is null)
            {
                Log.Error($"[Currency Syste]: Currency {currencyType} has no balance until the registry starts!");
                return;
            }
            save.amount = Math.Max(0, value);
        }
    }

    public string AmountFormatted => CurrencyHelper.Format(Amount);

    internal bool HasSave => save is not null;

    public void Init() => data.Init(this);

    public void SetSave(Save save) => this.save = save;

    public void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    /// <summary>The saved balance; -1 means the player never had one.</summary>
    public sealed class Save : ISaveObject
    {
        public const int NEVER_SET = -1;

        public int amount = NEVER_SET;

        public void Flush() { }
    }

    /// <summary>How the currency's icons fly when it is collected.</summary>
    public sealed class FloatingCloudCase
    {
        public bool addToCloud;
        [ContentRange(0, 2000)] public float radius = 200f;
        public Template? specialTemplate;
        public AudioClip? appearAudioClip;
        public AudioClip? collectAudioClip;

        public bool AddToCloud => addToCloud;
        public float Radius => radius;
        public Template? SpecialTemplate => specialTemplate;
        public AudioClip? AppearAudioClip => appearAudioClip;
        public AudioClip? CollectAudioClip => collectAudioClip;
    }
}
