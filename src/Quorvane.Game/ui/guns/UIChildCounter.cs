namespace Quorvane;

/// <summary>Hides a container's title when the title is all the container shows.</summary>
public sealed class UIChildCounter : Behaviour
{
    public GameObject? Tittle;

    protected override void OnEnable()
    {
        int active = 0;
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).gameObject.activeSelf) active++;
        if (active == 1 && Tittle is not null && Tittle.activeSelf) Tittle.SetActive(false);
    }
}
