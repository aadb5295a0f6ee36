namespace Quorvane;

/// <summary>How one gun model is put together from primitives, and the bullet it fires.</summary>
public sealed record GunLook(
    string Id,
    Color Body,
    Color Accent,
    float Length,
    int Barrels = 1,
    float BarrelLength = 0.25f,
    bool Scope = false,
    bool Drum = false,
    bool Stock = false,
    float Scale = 1f,
    string Bullet = BulletTemplates.YELLOW);
