namespace Orvane;

/// <summary>What the objects on a floor have in common.</summary>
public abstract class MapObject : Component
{
    protected const float FadeOutSeconds = 0.8f;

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

    protected static void Play(AudioClip? sound)
    {
        if (sound is not null) SoundManager.Instance.PlaySound(sound);
    }

    protected override void OnDestroy() => HoldsHero = false;
}
