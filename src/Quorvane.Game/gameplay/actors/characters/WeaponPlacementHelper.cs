namespace Quorvane;

/// <summary>Marks a gun holder for the tools that fit guns to character models.</summary>
public sealed class WeaponPlacementHelper : Behaviour;
