namespace Orvane;

/// <summary>What the objects on a floor have in common.</summary>
public abstract class MapObject : Component
{
    private const float FadeOutSeconds = 0.8f;

    /// <summary>One count of the movement lock. It cannot be taken twice, and does not outlive the object.</summary>
    protected bool HoldsHero
    {
        get;
        set
        {
            if (field != value) GameManager.Instance.SetPlayerCanMove(!value);
            field = value;
        }
    }

    /// <summary>Holds the hero while the sprite fades away, and then calls the method of that name.</summary>
    protected void FadeOut(string then)
    {
        HoldsHero = true;
        Object.Get<SpriteRenderer>().FadeTo(0, FadeOutSeconds);
        Debounce(then, FadeOutSeconds);
    }

    protected override void OnDestroy() => HoldsHero = false;
}
