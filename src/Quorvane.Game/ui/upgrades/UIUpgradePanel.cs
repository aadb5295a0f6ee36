namespace Quorvane;

/// <summary>A slide-up sheet for upgrades over a dimmed screen, shown and hidden as the other slide-up pages are.</summary>
public sealed class UIUpgradePanel : UISlideUpPage;
