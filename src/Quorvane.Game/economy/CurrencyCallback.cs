namespace Quorvane;

/// <summary>Raised after a balance changes; the difference is 0 for a plain set.</summary>
public delegate void CurrencyCallback(Currency currency, int difference);
