namespace Quorvane;

/// <summary>How a gun's picture sits in its card: the record's sprite, scale, position and rotation.</summary>
public static class GunIcon
{
    public static void Show(Image icon, GunData gun)
    {
        icon.sprite = gun.previewSprite;
        icon.transform.localScale = gun.imageScale;
        icon.rectTransform.anchoredPosition = new Vector2(gun.imagePosition.X, gun.imagePosition.Y);
        icon.transform.localEulerAngles = gun.imageRotation;
    }
}
