namespace Quorvane;

/// <summary>One stage of an upgrade: what the next step costs and its picture.</summary>
public class BaseUpgradeStage
{
    [ContentRange(0, 1000000000)] public int price;
    public CurrencyType currencyType;
    public Sprite? previewSprite;

    public int Price => price;
    public CurrencyType CurrencyType => currencyType;
    public Sprite? PreviewSprite => previewSprite;
}
